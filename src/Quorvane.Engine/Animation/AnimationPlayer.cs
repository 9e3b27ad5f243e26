namespace Quorvane.Engine.Animation;

/// <summary>
/// A component that moves things once a frame, after waits and tweens and before the late frame calls.
/// </summary>
public abstract class AnimationPlayer : Component
{
    internal void RunAdvance()
    {
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            ReportFailure(exception);
        }
    }

    protected override void OnEnable() => World.Animation.Players.Add(this);

    protected override void OnDisable() => World.Animation.Players.Remove(this);

    protected abstract void Advance();
}
