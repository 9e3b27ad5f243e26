using Quorvane.Utils;

namespace Quorvane.Game.Environment;

/// <summary>
/// Now and then fades its animator into one of its states, drawn at random, while it is switched on. However often it
/// is switched on again, one loop runs, and it stops when it is switched off or destroyed.
/// </summary>
public sealed class PlayRandomAnimations : Component
{
    /// <summary>Of the state's length.</summary>
    private const float Transition = 0.2f;

    /// <summary>Seconds.</summary>
    public float minAnimDuration = 15;

    /// <summary>Seconds.</summary>
    public float maxAnimDuration = 20;

    [Required] public Animator animator = null!;
    [Clip(Animator = nameof(animator))] public List<string> animNames = [];

    [Inject] private ITimeAdapter timeAdapter = null!;

    private CancellationTokenSource? run;

    protected override void OnEnable()
    {
        // One loop at a time, ended when switched off: rooms are switched on and off as the player walks, and each
        // time would otherwise add a loop that never stops.
        run?.Cancel();
        run?.Dispose();
        run = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        Loop(run.Token).Forget();
    }

    protected override void OnDisable() => run?.Cancel();

    private async Task Loop(CancellationToken cancellationToken)
    {
        while (animNames.Count > 0)
        {
            var seconds = World.Random.Range(minAnimDuration, maxAnimDuration);
            await timeAdapter.Delay(TimeSpan.FromSeconds(seconds), cancellationToken);
            animator.CrossFade(World.Random.Pick(animNames), Transition);
        }
    }
}
