using Quorvane.Game.Interaction;

namespace Maze.Game;

/// <summary>
/// Uses the interactable beside it once the player has stood in its trigger long enough. Stepping out keeps the time
/// held; a refused use starts the count again.
/// </summary>
public sealed class InteractOnPlayerTriggerEnterHoldTime : MazePlayerTrigger, IInteractWithTime
{
    /// <summary>Seconds.</summary>
    public float holdTime = 1;

    public ProgressOnHoldTimeInteraction? progressHandler;

    private float timeProgress;

    // Also set while the use is running, so that no time counts meanwhile.
    private bool completed;

    public void ModifyInteractionTime(float modifier) => holdTime += modifier / 100 * holdTime;

    protected override void OnPlayerEnter() => Hold(0);

    protected override void OnPlayerStay() => Hold(Clock.DeltaTime);

    private void Hold(float seconds)
    {
        if (completed)
            return;

        timeProgress += seconds;
        var progress = holdTime > 0 ? timeProgress / holdTime : 1;
        progressHandler?.UpdateProgress(progress);
        if (progress >= 1)
            Use().Forget();
    }

    private async Task Use()
    {
        completed = true;
        completed = await Owner.Require<IInteractable>().Interact();
        timeProgress = 0;
        if (completed)
            progressHandler?.OnFinish();
        else
            progressHandler?.OnReset();
    }
}
