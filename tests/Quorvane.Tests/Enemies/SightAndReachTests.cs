/*
 * Puts an enemy's sight and its reach for the player through an EnemyWorld, one step at a time. A
 * test adds the enemy, takes its SeeTargetAbility or EnemyPlayerCatcher, begins that ability,
 * places the player and steps the world, then reads the SeeTarget flag, the count of OnCatchPlayer
 * or the debug messages. The player's place decides the outcome together with what stands between:
 * walls, a trigger, or a change to the player's visibility. Without a step after the change there
 * would be no new result to read.
 */
using Quorvane.Game.IA.Enemy.Abilities;

namespace Quorvane.Tests.Enemies;

public class SightAndReachTests
{
    /// <summary>
    /// A player lost far off, or behind something close by, was still seen a frame ago as the loss is told; one who
    /// vanishes at arm's length, or whom nothing is left to be seen on, is gone at once; one never seen is not.
    /// </summary>
    [Theory]
    [InlineData(5, "hidden", true)]
    [InlineData(1.2f, "hidden", false)]
    [InlineData(1.2f, "blind", false)]
    [InlineData(1.2f, "screen", true)]
    [InlineData(-6, "never seen", false)]
    public void A_loss_is_told_while_the_last_sighting_still_holds_unless_it_was_at_once(
        float z, string change, bool seenAsLost)
    {
        using var world = new EnemyWorld();
        world.Add();
        var eyes = world.Part<SeeTargetAbility>();
        world.PutPlayerAt(0, z);
        eyes.BeginAbility();
        world.Step();
        // The starting state must hold before the change is tried: a player at positive z is seen
        // in the first step, one at -6 is not.
        Assert.Equal(change != "never seen", eyes.SeeTarget);

        var told = new List<bool>();
        // The flag is read inside the handler, so the list keeps what SeeTarget was while the loss
        // was being told. For a player hidden at 5 that is true, though the flag is false once the
        // step has ended.
        eyes.OnTargetLost += () => told.Add(eyes.SeeTarget);
        // "never seen" matches no case and changes nothing, yet the test still reads told[0], so
        // the loss has to be told for that player too, with the flag false.
        switch (change)
        {
            case "hidden":
                world.Player.TargetBehaviour.IsVisible = false;
                break;
            case "blind":
                eyes.layersToCheck = LayerMask.None;
                break;
            case "screen":
                // The wall is centred at 0.7 and is 0.1 thick, so it stands short of the player at
                // 1.2, who is hidden without having vanished.
                world.Spawn(EnemyWorld.Wall(new(0, 1.5f, 0.7f), new(2, 3, 0.1f)));
                break;
        }

        world.Step();

        Assert.Equal(seenAsLost, told[0]);
        Assert.False(eyes.SeeTarget);
    }

    [Fact]
    public void A_narrowed_cone_still_sees_straight_ahead_and_no_further_to_the_side()
    {
        using var world = new EnemyWorld();
        world.Add();
        var eyes = world.Part<SeeTargetAbility>();
        eyes.AngleToSee = 40;
        eyes.BeginAbility();

        world.PutPlayerAt(0, 8);
        world.Step();
        Assert.True(eyes.SeeTarget);

        // A player at (8, 8) stands 45 degrees off straight ahead, just outside the 40 set above,
        // while (0, 8) lies on the axis.
        world.PutPlayerAt(8, 8);
        world.Step();
        Assert.False(eyes.SeeTarget);
    }

    [Fact]
    public void A_trigger_hides_the_player_neither_from_the_eyes_nor_from_the_hands()
    {
        using var world = new EnemyWorld(
            new SceneObject("Curtain", new(0, 1, 0.45f)) { new BoxCollider { Size = new(2, 3, 0.1f), IsTrigger = true } });
        world.Add();
        // The third value starts the counter at zero. The tuple compared at the end asks for
        // exactly one catch, so a second one in the same step would fail too.
        var (eyes, catcher, reached) = (world.Part<SeeTargetAbility>(), world.Part<EnemyPlayerCatcher>(), 0);
        catcher.OnCatchPlayer += _ => reached++;
        eyes.BeginAbility();
        catcher.BeginAbility();

        world.PutPlayerAt(0, 0.9f);
        world.Step();

        Assert.Equal((true, 1), (eyes.SeeTarget, reached));
    }

    [Fact]
    public void Authored_eyes_reach_a_player_that_the_feet_are_too_far_from()
    {
        using var world = new EnemyWorld();
        // The eyes are marked 0.4 short of the player along z and the feet 4 away, so a catch here
        // has to come from the eyes.
        var catcher = new EnemyPlayerCatcher
        {
            enemyEyes = world.Mark(0, 3.6f, y: 1.5f).Transform,
            enemyFeet = world.Mark(0, 0).Transform,
            layersToCheck = LayerMask.Of(Layers.Player),
        };
        world.Add(catcher);
        var reached = 0;
        catcher.OnCatchPlayer += _ => reached++;
        catcher.BeginAbility();

        world.PutPlayerAt(0, 4);
        world.Step();

        Assert.Equal(1, reached);
    }

    [Fact]
    public void Eyes_that_debug_say_why_they_see_up_close_and_what_hides_the_player_and_others_stay_silent()
    {
        using var world = new EnemyWorld(EnemyWorld.Wall(new(-3, 1.5f, 3), new(2, 3, 0.1f)));
        world.Add();
        var eyes = world.Part<SeeTargetAbility>();
        eyes.BeginAbility();

        // Clearing after the player is placed and before the step leaves just that step's
        // messages. The spread copies them, so the next call's Clear does not empty a list already
        // returned.
        List<string> Said(float x, float z)
        {
            world.PutPlayerAt(x, z);
            world.Messages.Clear();
            world.Step();
            return [.. world.Messages];
        }

        // The same four places are tried first with debugs off, so the messages asserted further
        // down are due to the flag alone.
        foreach (var (x, z) in new[] { (0, 1.2f), (-6, 6), (0, 6), (0, -8) })
            Assert.Empty(Said(x, z));

        eyes.debugs = true;
        Assert.Equal(2, Said(0, 1.2f).Count(line => line != ""));
        // The straight line from the origin to (-6, 6) passes through (-3, 3), where the wall
        // stands.
        Assert.Contains("Wall", Assert.Single(Said(-6, 6)));
        Assert.Empty(Said(0, 6));
        Assert.Empty(Said(0, -8));
    }

    [Fact]
    public void Hands_that_debug_say_what_stood_in_the_way_or_that_the_player_was_hidden_and_keep_each_reach()
    {
        using var world = new EnemyWorld();
        world.Add();
        var catcher = world.Part<EnemyPlayerCatcher>();
        var screen = world.Spawn(EnemyWorld.Wall(new(0, 1.5f, 0.4f), new(2, 3, 0.1f)));
        world.PutPlayerAt(0, 0.9f);
        catcher.BeginAbility();
        world.Messages.Clear();

        world.Step();
        Assert.Empty(world.Messages);

        catcher.debugs = true;
        world.Step();
        var blocked = Assert.Single(world.Messages);
        world.Messages.Clear();
        // The wall has to go before the player is hidden, or the next message could still be about
        // the wall.
        screen.Destroy();
        world.Player.TargetBehaviour.IsVisible = false;
        world.Step();
        var hidden = Assert.Single(world.Messages);
        world.Player.TargetBehaviour.IsVisible = true;
        world.Step();

        Assert.Contains("Wall", blocked);
        Assert.NotEqual("", hidden);
        Assert.NotEqual(blocked, hidden);
        Assert.NotEmpty(catcher.rays);
    }
}
