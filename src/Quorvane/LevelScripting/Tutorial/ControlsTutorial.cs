using Quorvane.Game.Player;

namespace Quorvane.Game.Tutorial;

/// <summary>
/// The base of the tutorial's steps. A step that waits for the player does so through <see cref="BeginWait"/>, whose
/// answer is true once the player did it, and false if the step was quit, the player was killed or the step went away.
/// </summary>
public abstract class ControlsTutorial : Component, IGame
{
    [Inject] protected IPlayer player = null!;

    private TaskCompletionSource<bool>? tcs;

    /// <summary>Whether a run of the step waits for the player.</summary>
    public bool IsWaiting => tcs is { Task.IsCompleted: false };

    public abstract Task<bool> PlayGameSequence(CancellationToken cancellationToken);

    /// <summary>Ends the wait that runs, with false.</summary>
    public void QuitTutorial() => EndTutorial();

    /// <summary>Ends the wait that runs, with false; from then on a kill no longer reaches the step.</summary>
    public void EndTutorial()
    {
        player.OnKilledByEnemy -= EndTutorial;
        tcs?.TrySetResult(false);
    }

    protected override void OnStart() =>
        Listen(() => player.OnKilledByEnemy += EndTutorial, () => player.OnKilledByEnemy -= EndTutorial);

    protected override void OnDestroy() => EndTutorial();

    /// <summary>A new wait for this run, which nothing but the step's own ends cancels.</summary>
    protected Task<bool> BeginWait()
    {
        tcs = new TaskCompletionSource<bool>();
        return tcs.Task;
    }

    /// <summary>The player did it: the wait answers true, if it still waits.</summary>
    protected void Done() => tcs?.TrySetResult(true);
}
