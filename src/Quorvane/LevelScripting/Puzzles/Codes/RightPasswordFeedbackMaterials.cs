using Quorvane.CheckableEvents;
using Quorvane.Utils;

namespace Quorvane.Game.Puzzles;

/// <summary>A second after the last press, lights the renderers in the right material and achieves an event.</summary>
public sealed class RightPasswordFeedbackMaterials : Component, IRightPasswordFeedback
{
    public List<MeshRenderer> renderers = [];
    [Required] public Material rightMaterial = null!;
    [CheckableEvent(Achieves = true)] public string eventToAchieveName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    public async Task ShowRightPasswordFeedback(CancellationToken cancellationToken)
    {
        await timeAdapter.Delay(1000, cancellationToken);
        renderers.ForEach(renderer => renderer.Material = rightMaterial);
        checkableEventsProvider.Achieve(eventToAchieveName);
    }
}
