using Quorvane.Utils;
using Quorvane.Views;

namespace Quorvane.Game.Puzzles;

/// <summary>Blinks the renderers between two materials for two seconds after the last press, then says so.</summary>
public sealed class WrongPasswordFeedbackMaterials : Component, IWrongPasswordFeedback
{
    /// <summary>Each step's wait in milliseconds, and whether it ends on the neutral material.</summary>
    private static readonly (int Wait, bool Neutral)[] Blinks =
        [(1000, false), (200, true), (200, false), (200, true), (400, false)];

    public List<MeshRenderer> renderers = [];
    [Required] public Material initialMaterial = null!;
    [Required] public Material neutralMaterial = null!;

    /// <summary>Shown as it stands, not translated.</summary>
    public string wrongText = "";

    [Inject] private ITimeAdapter timeAdapter = null!;

    private IGameMessageView gameMessageView = null!;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot) => gameMessageView = canvasRoot.GameMessageView;

    public async Task ShowWrongPasswordFeedback(CancellationToken cancellationToken)
    {
        foreach (var (wait, neutral) in Blinks)
        {
            await timeAdapter.Delay(wait, cancellationToken);
            renderers.ForEach(renderer => renderer.Material = neutral ? neutralMaterial : initialMaterial);
        }

        await gameMessageView.ShowMessage(wrongText, cancellationToken, default);
    }
}
