namespace Quorvane.Engine.Animation;

/// <summary>
/// Keeps an object active from <paramref name="from"/> until <paramref name="until"/>, and inactive otherwise.
/// Stopping the timeline puts the object back as it was before the play.
/// </summary>
public sealed class ActivationTrack(SceneObject target, float from = 0, float until = float.PositiveInfinity) : Track
{
    private bool wasActive;

    internal override void Begin(TimelinePlayer player) => wasActive = target.IsActive;

    internal override void Show(float time) => target.SetActive(time >= from && time < until);

    internal override void Cancel() => target.SetActive(wasActive);
}
