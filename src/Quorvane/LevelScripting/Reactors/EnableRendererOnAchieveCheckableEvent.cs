using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Shows a mesh when an event is achieved, and hides it when it fails.</summary>
public sealed class EnableRendererOnAchieveCheckableEvent : CheckableEventReactor
{
    [Required] public MeshRenderer meshRenderer = null!;

    protected override void EventCheckableOnAchieve() => meshRenderer.IsEnabled = true;

    protected override void EventCheckableOnFail() => meshRenderer.IsEnabled = false;
}
