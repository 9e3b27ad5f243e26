using Quorvane.Utils;

namespace Maze.Game;

/// <summary>The menu scene's camera work: a loop behind the menu, and the way out when a game starts.</summary>
public sealed class MenuTimelineController : Component
{
    /// <summary>The last seconds of the way out, which play under the closing curtain.</summary>
    private const float Overlap = 0.75f;

    [Required] public TimelinePlayer idleCutscene = null!;
    [Required] public TimelinePlayer playCutscene = null!;

    [Inject] private ITimeAdapter timeAdapter = null!;

    public Task Play()
    {
        playCutscene.Play();
        return timeAdapter.Delay(Scalar.RoundToInt((playCutscene.Duration - Overlap) * 1000), Lifetime);
    }

    public void StopPlayCutscene()
    {
        playCutscene.Stop();
        playCutscene.Time = 0;
    }

    protected override void OnStart()
    {
        idleCutscene.StartTime = World.Random.Range(0, idleCutscene.Duration);
        idleCutscene.Play();
    }
}
