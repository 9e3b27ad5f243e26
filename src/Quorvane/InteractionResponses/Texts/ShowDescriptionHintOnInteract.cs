using Quorvane.Data;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Describes an item the first time only: once its description is unlocked, here or in the hints book, which the
/// saved record remembers across games, the object says nothing.
/// </summary>
public sealed class ShowDescriptionHintOnInteract : TextOnInteract
{
    [Required] public ItemDataAsset itemAsset = null!;

    /// <summary>Seconds; 0 for the panel's own time.</summary>
    public float duration;

    /// <summary>Clear for the panel's own colour.</summary>
    public Color hintTextColor = Color.Clear;

    [Inject] private IHintsMediator hintsMediator = null!;

    public override Task DoOnInteract(CancellationToken cancellationToken)
    {
        var record = hintsMediator.SaveLoad;
        if (((HintSaveItemData)record.GetItem(itemAsset)).info.dscUnlocked)
            return Task.CompletedTask;

        record.UnlockItemDescription(itemAsset);
        GameMessageView.ShowMessage(Translate(itemAsset.Description), duration, CancellationToken.None, hintTextColor)
            .Forget();
        return Task.CompletedTask;
    }
}
