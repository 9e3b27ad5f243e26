/*
 * Runs the plain and the path radar side by side in one scene to see what starts and what stops
 * each. The constructor builds the player, the door's target spot and both managers, and begins
 * the world only when all are spawned. Both radars write to the one readout of the world, while
 * each has its own setting, and only the path radar has a line to paint. Tests either go through
 * the book or call RadarRequested directly, then let time run and compare the readout, the path
 * and the settings.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Data.Progression.Cheat;
using Quorvane.Game;
using Quorvane.Game.Hints;
using Quorvane.Game.Player;

namespace Quorvane.Tests.HintsMonetization.Hints.Radar;

/// <summary>Both radars over the book of <see cref="HintsWorld"/>, pointing at the spot behind its door.</summary>
public sealed class RadarStopTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this world is fresh every time and Dispose
    /// ends it.
    /// </summary>
    private readonly HintsWorld world = new();
    private readonly IPlayer player;
    /// <summary>
    /// The place both radars measure to. Tests move it to bring about an arrival or to see whether
    /// the distance is still being updated.
    /// </summary>
    private readonly SceneObject target;
    private readonly RadarManager radar;
    private readonly AdvancedRadarManager advanced;
    private readonly SceneObject path;

    public RadarStopTests()
    {
        world.Get<ISettings>().DifficultyMode = DifficultyMode.Medium;
        player = world.StartPlaying();
        target = new SceneObject("Spot", new Vector3(0, 0, 8));
        var cheats = world.Spawn(new SceneObject("Cheats")
        {
            new CheaterManager(),
            new SceneObject("Door") { new CheatPuzzle { puzzleDataAsset = world.Door, transformToTeleportPlayer = target.Transform } },
            target,
        }).Require<CheaterManager>();
        path = new SceneObject("Path") { new LineRenderer() };
        // This radar listens to Alarm and Dawn and the path radar below only to Dawn; the Alarm
        // rows of the stop test depend on that difference.
        radar = new RadarManager { cheaterManager = cheats, eventsToStopRadar = ["Alarm", "Dawn"] };
        advanced = new AdvancedRadarManager
        {
            cheaterManager = cheats,
            eventsToStopRadar = ["Dawn"],
            drawNavmeshPath = new DrawNavmeshPath { lineRenderer = path.Require<LineRenderer>() },
        };
        world.Spawn(new SceneObject("Radars") { radar, advanced, new SceneObject("Line") { advanced.drawNavmeshPath }, path });
        world.Begin();
    }

    private ISettings Settings => world.Get<ISettings>();

    private bool ReadoutShown => world.Radar.Visible;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// DoorSeen is achieved first so that the unlock press is accepted. The path radar then turns
    /// on its own setting only, and the plain radar's setting stays off.
    /// </summary>
    [Fact]
    public void The_book_switches_the_path_radar_on_which_names_the_target_and_paints_the_way()
    {
        world.Get<ICheckableEventsProvider>().Achieve(HintsWorld.DoorSeen);
        world.OpenOn(items: false, entry: 0);
        var page = world.PuzlePage;

        world.Press(page.Unlocks[page.AdvancedRadar]);
        world.Run(0.5f);

        Assert.Equal((true, false, true), (Settings.AdvancedRadarEnable, Settings.RadarEnable, ReadoutShown));
        Assert.True(path.IsActive);
        Assert.Equal("Door - NT -", world.Radar.textElementName.Text);
        Assert.Equal($"{Vector3.Distance(player.Body.Position, target.Transform.Position):0.0}m", world.Radar.textDistance.Text);
    }

    /// <summary>
    /// Only two rows keep running: the path radar does not listen to Alarm, and the end of the game
    /// does not stop it either.
    /// </summary>
    [Theory]
    [InlineData("simple", "switched off", true)]
    [InlineData("advanced", "switched off", true)]
    [InlineData("simple", "arrived", true)]
    [InlineData("advanced", "arrived", true)]
    [InlineData("simple", "killed", true)]
    [InlineData("advanced", "killed", true)]
    [InlineData("simple", "Alarm", true)]
    [InlineData("advanced", "Alarm", false)]
    [InlineData("simple", "Dawn", true)]
    [InlineData("advanced", "Dawn", true)]
    [InlineData("simple", "game over", true)]
    [InlineData("advanced", "game over", false)]
    public void A_running_radar_stops_for_what_it_listens_to(string kind, string cause, bool stops)
    {
        // Both settings are put on by hand, so that a stop shows as a fall to false in the setting
        // of the radar under test.
        BasicRadarManager running = kind == "simple" ? radar : advanced;
        (Settings.RadarEnable, Settings.AdvancedRadarEnable) = (true, true);
        running.RadarRequested("Door", true);
        world.Run(0.5f);
        Assert.Equal((true, kind == "advanced"), (ReadoutShown, path.IsActive));

        switch (cause)
        {
            case "switched off":
                running.RadarRequested("Door", false);
                break;
            case "arrived":
                // An offset of 0.2 on two axes is a distance of about 0.28, well inside the
                // arrival range.
                target.Transform.Position = player.Body.Position + new Vector3(0.2f, 0, 0.2f);
                break;
            case "killed":
                player.JumpScare(target.Transform.Position).Forget();
                break;
            case "game over":
                world.Get<IGameRestarter>().EndGame();
                break;
            default:
                world.Get<ICheckableEventsProvider>().Achieve(cause);
                break;
        }

        // One step lets the cause take effect before the text is noted. The target then moves half
        // a metre, so the text changes only if a radar is still following it.
        world.Step();
        var distance = world.Radar.textDistance.Text;
        target.Transform.Position += new Vector3(0, 0, 0.5f);
        world.Run(0.5f);

        // The two share the readout: the plain radar, stopped by all of these, hides it from a path radar that goes on.
        Assert.False(ReadoutShown);
        Assert.Equal(!stops, distance != world.Radar.textDistance.Text);
        var setting = kind == "simple" ? Settings.RadarEnable : Settings.AdvancedRadarEnable;
        // The path is painted only by a path radar that goes on, whereas the setting stays on for
        // whichever radar goes on.
        Assert.Equal((kind == "advanced" && !stops, !stops), (path.IsActive, setting));
    }

    /// <summary>
    /// The readout is shown and the setting put on without any request, so the stop has to clear
    /// both without relying on a radar having been started.
    /// </summary>
    [Fact]
    public void A_stop_event_with_no_radar_running_still_clears_the_readout_and_the_setting()
    {
        world.Finish(world.Radar.Show());
        Settings.RadarEnable = true;

        world.Get<ICheckableEventsProvider>().Achieve("Alarm");
        world.Run(0.5f);

        Assert.Equal((false, false), (ReadoutShown, Settings.RadarEnable));
    }

    /// <summary>
    /// The readout is already up when the unknown name fails, with one error and no path. The
    /// failure must not block the next request, which paints the path within one step.
    /// </summary>
    [Fact]
    public void An_unknown_name_brings_up_the_readout_before_it_fails_and_the_next_good_name_is_followed()
    {
        advanced.RadarRequested("Nothing", true);
        world.Run(0.5f);

        Assert.Single(world.TakeErrors());
        Assert.Equal((true, false), (ReadoutShown, path.IsActive));

        advanced.RadarRequested("Door", true);
        world.Step();
        Assert.True(path.IsActive);
    }
}
