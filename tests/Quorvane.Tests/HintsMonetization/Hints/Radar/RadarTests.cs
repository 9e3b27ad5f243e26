/*
 * Tests the plain radar alone: its delayed start from the book, its arrow and distance text, and
 * the ways it ends. The constructor sets up a player, a door with a target spot and one manager
 * that stops on Alarm, and begins the world last. Most tests skip the book by calling
 * RadarRequested, then move the target and step the world so that the readout is worked out again.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Data.Progression.Cheat;
using Quorvane.Game.Player;

namespace Quorvane.Tests.HintsMonetization.Hints.Radar;

public sealed class RadarTests : IDisposable
{
    private readonly HintsWorld world = new();
    private readonly IPlayer player;
    private readonly SceneObject target;
    private readonly RadarManager radar;

    /// <summary>
    /// The cheats are spawned first and handed to the radar before it is spawned itself, so it has
    /// its source of targets when it starts.
    /// </summary>
    public RadarTests()
    {
        world.Get<ISettings>().DifficultyMode = DifficultyMode.Medium;
        player = world.StartPlaying();
        target = new SceneObject("Spot", new Vector3(0, 0, 8));
        var cheats = new SceneObject("Cheats")
        {
            new CheaterManager(),
            new SceneObject("Door") { new CheatPuzzle { puzzleDataAsset = world.Door, transformToTeleportPlayer = target.Transform } },
            target,
        };
        radar = new RadarManager { eventsToStopRadar = ["Alarm"] };
        world.Spawn(cheats);
        radar.cheaterManager = cheats.Require<CheaterManager>();
        world.Spawn(new SceneObject("Radar") { radar });
        world.Begin();
    }

    private ISettings Settings => world.Get<ISettings>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The setting is still off after 0.25 seconds and on after 0.35, which puts the delay between
    /// them. As game time is paused, a delay counted in game time would never end.
    /// </summary>
    [Fact]
    public void Unlocked_in_a_paused_game_the_radar_comes_on_three_tenths_of_a_second_of_real_time_later()
    {
        world.Get<ICheckableEventsProvider>().GetCheckableEvent(HintsWorld.DoorSeen).Achieve();
        world.OpenOn(items: false, entry: 0);
        world.Run(0.5f);
        world.PauseTime();
        var page = world.PuzlePage;

        world.Press(page.Unlocks[page.Radar]);
        world.Run(0.25f);
        Assert.False(Settings.RadarEnable);
        world.Run(0.1f);

        Assert.True(Settings.RadarEnable);
        Assert.True(page.Radar.radarCheckbox.GetBool());
        Assert.True(world.Radar.Visible);
        Assert.Equal("Door - NT -", world.Radar.textElementName.Text);
    }

    /// <summary>
    /// The limits are not symmetrical: a rise of 3.5 gives no arrow and 4 gives up, while a drop of
    /// 2 gives none and 2.5 gives down.
    /// </summary>
    [Theory]
    [InlineData(4, "up")]
    [InlineData(-2.5, "down")]
    [InlineData(3.5, "none")]
    [InlineData(-2, "none")]
    public void The_arrow_points_up_or_down_only_when_the_target_is_clearly_above_or_below(double rise, string arrow)
    {
        radar.RadarRequested("Door", true);
        world.Run(0.5f);
        // Puts the target on the other side first, so the arrow has to change. For a rise of 3.5
        // it starts 3 below, and a down arrow that was left standing would fail the test.
        target.Transform.Position = player.Body.Position + new Vector3(0, rise > 0 ? -3 : 4, 6);
        world.Step();
        target.Transform.Position = player.Body.Position + new Vector3(0, (float)rise, 6);
        world.Step();

        var image = world.Radar.arrowImage;
        // A disabled image counts as no arrow whatever sprite it still holds, so the enabled state
        // is looked at first.
        var shown = !image.IsEnabled ? "none" : image.sprite == world.Radar.upArrow ? "up" : "down";
        Assert.Equal(arrow, shown);
        Assert.Equal($"{Vector3.Distance(player.Body.Position, target.Transform.Position):0.0}m", world.Radar.textDistance.Text);
    }

    /// <summary>
    /// Arrival means strictly nearer than half a metre: at exactly 0.5 the radar goes on, and at
    /// 0.49 it stops, clears its setting and hides the readout.
    /// </summary>
    [Fact]
    public void The_radar_runs_at_half_a_metre_and_stops_within_it()
    {
        Settings.RadarEnable = true;
        target.Transform.Position = player.Body.Position + new Vector3(0, 0, 0.5f);
        radar.RadarRequested("Door", true);
        world.Step();
        Assert.True(Settings.RadarEnable);

        target.Transform.Position = player.Body.Position + new Vector3(0, 0, 0.49f);
        world.Run(0.5f);

        Assert.False(Settings.RadarEnable);
        Assert.False(world.Radar.Visible);
    }

    /// <summary>
    /// An unknown name logs one error but leaves the running radar on Door. Moving the target by
    /// two metres proves it, since the distance text still follows.
    /// </summary>
    [Fact]
    public void An_unknown_name_changes_nothing_and_a_stop_event_ends_the_radar()
    {
        radar.RadarRequested("Door", true);
        world.Run(0.5f);
        var before = world.Radar.textDistance.Text;

        radar.RadarRequested("Ghost", true);
        target.Transform.Position += new Vector3(0, 0, 2);
        world.Run(0.5f);

        Assert.Single(world.TakeErrors());
        Assert.True(world.Radar.Visible);
        Assert.NotEqual(before, world.Radar.textDistance.Text);

        // Put on by hand so that the stop event has a setting to clear.
        Settings.RadarEnable = true;
        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Alarm").Achieve();
        world.Run(0.5f);
        Assert.False(world.Radar.Visible);
        Assert.False(Settings.RadarEnable);
    }
}
