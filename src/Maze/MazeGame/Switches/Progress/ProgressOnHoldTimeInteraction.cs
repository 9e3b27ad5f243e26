namespace Maze.Game;

/// <summary>Shows how far a hold has come.</summary>
public abstract class ProgressOnHoldTimeInteraction : Component
{
    /// <summary>The time held over the time needed; it may pass 1.</summary>
    public abstract void UpdateProgress(float progress);

    /// <summary>The use went through.</summary>
    public abstract void OnFinish();

    /// <summary>The use was refused, and the hold starts again.</summary>
    public abstract void OnReset();
}
