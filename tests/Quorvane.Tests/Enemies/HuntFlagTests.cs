/*
 * Checks that the flags for chasing and searching go down in each of the ways a hunt can end. The
 * behaviours are begun and ended by direct calls, without starting the AI, so the behaviours
 * themselves have to clear the flags, with no state change to do it for them. Each test first
 * asserts that the flag is up, as one that was never raised would pass the final check too.
 */
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.Zones;

namespace Quorvane.Tests.Enemies;

public class HuntFlagTests
{
    /// <summary>Others read these flags to let the player hide or use things only while no one hunts them.</summary>
    [Theory]
    [InlineData("reached")]
    [InlineData("ended")]
    [InlineData("given up")]
    [InlineData("destroyed")]
    public void A_chase_is_over_for_everyone_once_its_target_is_reached_it_ends_or_is_given_up(string how)
    {
        using var world = new EnemyWorld();
        world.Add();
        var chase = world.Part<EnemyFollowPlayerBehaviour>();
        chase.secondsToForgetPlayer = 1;
        // Not waited for, since the chase is meant to be still going on when it is interrupted.
        chase.BeginBehaviour(world.Part<IEnemyAnimator>(), default).Forget();
        world.Run(0.1f);
        Assert.True(chase.FollowingPlayer);

        switch (how)
        {
            case "reached":
                world.Finish(chase.DoOnTargetReached(default));
                break;
            case "ended":
                world.Finish(chase.DoOnEndState(default));
                break;
            case "given up":
                world.Finish(chase.DoOnStopSeeingPlayer(default));
                // Forgetting takes the 1 s set above, so the flag is read after 1.6 s, when that
                // wait has run out.
                world.Run(1.6f);
                break;
            default:
                // The component is still referenced after its owner is destroyed, so its flag can
                // be read and must have been cleared on the way out.
                world.Enemy.Owner.Destroy();
                break;
        }

        Assert.False(chase.FollowingPlayer);
    }

    [Theory]
    [InlineData("seen")]
    [InlineData("reached")]
    [InlineData("heard")]
    [InlineData("finished")]
    public void A_search_is_over_once_the_player_is_seen_or_heard_its_place_is_reached_or_it_is_finished(string how)
    {
        using var world = new EnemyWorld();
        world.Add();
        var search = world.Part<EnemyLookForPlayerBehaviour>();
        // Here the beginning is waited for, and the flag must stay up after that: its task ending
        // doesn't mean that the search is over.
        world.Finish(search.BeginBehaviour(world.Part<IEnemyAnimator>(), default));
        Assert.True(search.LookingForPlayer);

        if (how == "finished")
            search.SetBehaviourFinished();
        else
            world.Finish(how switch
            {
                "seen" => search.DoOnSeePlayer(default),
                "reached" => search.DoOnTargetReached(default),
                _ => search.DoOnHearNoise(default, Location.Initial, default),
            });

        Assert.False(search.LookingForPlayer);
    }
}
