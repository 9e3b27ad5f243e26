/*
 * Looks a password up by its ID, runs the consequences on the element's object and waits for them,
 * then shows the password as a game message.
 */
using Quorvane.Game.Interaction;
using Quorvane.Views;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Solves a code by showing it.</summary>
public class CheatCode : CheatElement
{
    [Required] public ItemDataAsset grabbableItemDataAsset = null!;
    public string codePasswordID = "";
    [Required] public Transform codeTransform = null!;

    [Inject] private IPasswordsProvider passwordsProvider = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;

    public override string Name => grabbableItemDataAsset.Name;

    public override Vector3 ElementPosition => codeTransform.Position;

    public override async Task DoCheat(CancellationToken cancellationToken)
    {
        // Read before the consequences run; a null password becomes an empty text, so they and the
        // message still go ahead.
        var code = passwordsProvider.GetPassword(codePasswordID) ?? "";
        await DoOnCheatConsequences(cancellationToken);
        await canvasRoot.GameMessageView.ShowMessage(code, cancellationToken, Color.Clear);
    }
}
