/*
 * Builds the animator graph that times the player's step events. The animator's flags pick one
 * state through DueState, and within a gait the walk speed blends between a silent idle clip and a
 * moving clip that raises the event.
 */
using Quorvane.Game.Player;

namespace Maze.Content.Player;

/// <summary>The player's body is never seen, so its clips are only the rhythm of its steps.</summary>
public static class PlayerClips
{
    public static AnimatorGraph Body { get; } = new(
        Gait("Walk", nameof(PlayerSoundEvents.OnStep), 0.4f),
        Gait("Crawl", nameof(PlayerSoundEvents.OnCrawlStep), 0.65f),
        Gait("Climb", nameof(PlayerSoundEvents.OnClimbStep), 0.5f),
        new AnimatorState(new AnimationClip("Fall", 1)))
    {
        Defaults = [(PlayerAnimator.StandUp, 1)],
        FromAnyState = [Into("Walk"), Into("Crawl"), Into("Climb"), Into("Fall")],
    };

    /// <summary>
    /// The event sits halfway through the loop, so a 0.4 second step sounds at 0.2 and then every
    /// 0.4 seconds.
    /// </summary>
    private static AnimatorState Gait(string name, string stepEvent, float secondsPerStep) => new(
        name,
        PlayerAnimator.WalkSpeed,
        (0, new AnimationClip(name + "Idle", secondsPerStep, loops: true)),
        (0.5f, new AnimationClip(name, secondsPerStep, loops: true) { Events = [new(secondsPerStep / 2, stepEvent)] }));

    private static StateTransition Into(string state) =>
        new(state, 0.1f) { When = animator => DueState(animator) == state };

    /// <summary>
    /// The order is the priority: falling wins over climbing, and climbing over stance. The names
    /// must match the states in Body, or no transition fires.
    /// </summary>
    private static string DueState(Animator animator) =>
        animator.GetBool(PlayerAnimator.Fall) ? "Fall"
        : animator.GetBool(PlayerAnimator.Climbing) ? "Climb"
        : animator.GetBool(PlayerAnimator.StandUp) ? "Walk"
        : "Crawl";
}
