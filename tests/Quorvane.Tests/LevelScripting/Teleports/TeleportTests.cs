/*
 * Runs a TeleportZonesController in a simulated world and checks when the curtain, the player's
 * control and the current location change. Pair builds a Hall that leads to a Cellar, steps the
 * world and calls Init; a test that adds another zone calls Init again afterwards. A teleport then
 * begins with a direct OnEnterZone call or with a trigger box around the player, and the world is
 * stepped until Teleporting falls back to false. Scripted is a player animation of known length,
 * which lets moments be compared with simulated time.
 */
using Quorvane.Data.Progression;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;
using Quorvane.Tests.Interaction;
using Quorvane.Views;

namespace Quorvane.Tests.LevelScripting;

public class TeleportTests : PlayerInteractionTest
{
    private readonly TeleportZonesController controller;
    private readonly View curtain;

    /// <summary>
    /// xUnit constructs the class anew for each test, so the controller starts fresh each time. The
    /// cast holds as long as the registered transition view is a View, whose Visible flag the tests
    /// read.
    /// </summary>
    public TeleportTests()
    {
        controller = World.Spawn(new TeleportZonesController());
        curtain = (View)World.Get<ISceneTransitionView>();
    }

    [Fact]
    public void A_teleport_closes_plays_opens_and_drops_entries_meanwhile()
    {
        var (from, to) = Pair(exit: new Scripted(0.5f), enter: new Scripted(0.3f));
        var arrival = to.TeleportZone!.EnterPlayAnimation!;
        var start = World.Clock.Time;
        controller.OnEnterZone(from, default);
        // Checked before any step of the world: the call itself must set Teleporting and take look
        // and move away, not a later frame.
        Assert.Equal((true, false, false), (controller.Teleporting, Player.CanLook, Player.CanMove));

        float? entered = null, opening = null, ended = null;
        while (ended is null)
        {
            Assert.True(World.Clock.Time - start < 10, $"Still teleporting: {entered}, {opening}.");
            World.Step();
            var now = (World.Clock.Time - start) * 1000;
            // Each ??= keeps the first moment at which its condition held, in milliseconds since
            // the start, and later steps leave it alone.
            entered ??= ((Scripted)arrival).Started ? now : null;
            // The curtain is also out of sight before it closes, so its opening counts only once
            // the enter animation has started.
            opening ??= entered is not null && !curtain.Visible ? now : null;
            ended ??= controller.Teleporting ? null : now;
            // Enters the same zone again after each step of a running teleport. The single START
            // message below shows that these entries were dropped and not queued.
            if (ended is null)
                controller.OnEnterZone(from, default);
        }

        Near.Equal(1000, entered!.Value, 20);
        Near.Equal(2000, opening!.Value, 20);
        Near.Equal(2500, ended.Value, 20);
        Assert.Single(World.Messages, m => m.StartsWith("START teleport", StringComparison.Ordinal));
        // Scripted leaves the body 0.9 above the zone, so the height is set to zero before
        // comparing with a zone that lies at y = 0.
        Near.Equal(to.Owner.Transform.Position, Player.Body.Position with { Y = 0 }, 0.05f);
        Assert.Equal((true, true, Location.SilentLocation), (Player.CanLook, Player.CanMove, controller.CurrentLocation));
    }

    [Fact]
    public void Without_an_enter_animation_the_player_can_still_look_and_move_afterwards()
    {
        // With no enter animation there is no Scripted whose unblock flags could give control
        // back, so the controller has to do it itself.
        var (from, _) = Pair(exit: null, enter: null);
        controller.OnEnterZone(from, default);
        Assert.Equal((false, false), (Player.CanLook, Player.CanMove));
        World.RunUntil(() => !controller.Teleporting, timeout: 5);
        Assert.Equal((true, true), (Player.CanLook, Player.CanMove));
    }

    [Fact]
    public void A_zone_leading_nowhere_says_so_and_a_plain_zone_is_ignored()
    {
        var plain = World.Spawn(new ZoneTrigger());
        var lost = World.Spawn(new SceneObject("Lost")
        {
            new ZoneTrigger(),
            new TeleportZone { zoneName = "Lost", zoneToTeleportName = "Nowhere" },
        }).Require<ZoneTrigger>();
        Init();

        controller.OnEnterZone(plain, default);
        // Both entries are made before the errors are read. One message in total means that the
        // lost zone reported its missing target and the plain one stayed silent.
        controller.OnEnterZone(lost, default);

        Assert.False(controller.Teleporting);
        Assert.Equal(["No hay una zona con ese nombre"], World.TakeErrors());
    }

    [Fact]
    public void Walking_into_a_zone_takes_the_player_to_the_first_zone_of_its_target_name()
    {
        // Pair spawns its Cellar at x = 20 first; the twin of the same name follows at x = -20.
        // Arriving near x = 20 therefore shows that the first match is taken.
        var (from, to) = Pair(exit: null, enter: new Scripted(0.2f));
        var twin = World.Spawn(new SceneObject("Second cellar", new Vector3(-20, 0, 0))
        {
            new ZoneTrigger(),
            new TeleportZone { zoneName = "Cellar", enterPlayAnimation = new Scripted(0.2f) },
        });
        twin.Add(new SceneObject("Arrival") { twin.Require<TeleportZone>().enterPlayAnimation! });
        World.Step();
        Init();

        // The zone comes up around the player, who is then inside it.
        from.Owner.Add(new BoxCollider { Size = new(2, 4, 8), IsTrigger = true });
        // The Hall stands at z = 3, so a box 8 deep reaches from z = -1 to z = 7. No OnEnterZone
        // call is made here: the trigger alone must start the teleport.
        World.Run(0.1f);
        Assert.True(controller.Teleporting);
        World.RunUntil(() => !controller.Teleporting, timeout: 5);

        Near.Equal(to.Owner.Transform.Position, Player.Body.Position with { Y = 0 }, 0.05f);
        Assert.Equal(Location.SilentLocation, controller.CurrentLocation);
        controller.OnStartGame(Player.ZoneDetector);
        Assert.Equal(Location.Initial, controller.CurrentLocation);
    }

    [Fact]
    public void A_zone_lies_where_its_enter_animation_puts_the_player()
    {
        var arrival = new Scripted(0.1f);
        var zone = World.Spawn(new SceneObject("Landing", new Vector3(4, 0, 0))
        {
            new BoxCollider { IsTrigger = true },
            new TeleportZone { enterPlayAnimation = arrival, fadeInDuration = 0.3f, fadeOutDuration = 0.7f },
            new SceneObject("Arrival", new Vector3(1, 0, 2), new Vector3(0, 90, 0)) { arrival },
        }).Require<TeleportZone>();

        // The zone object is at (4, 0, 0) without rotation and its Arrival child is offset by (1,
        // 0, 2), which gives (5, 0, 2). The 90 degrees also come from the child.
        Near.Equal(new Vector3(5, 0, 2), zone.Position);
        Near.Equal(90, zone.Rotation.Y);
        Assert.Equal((0.3f, 0.7f), (zone.FadeInDuration, zone.FadeOutDuration));
        Assert.Same(zone.Owner.Require<Collider>(), zone.TriggerCollider);
    }

    [Fact]
    public void In_the_first_chapter_only_a_zone_with_a_mission_leads_on_and_the_next_chapter_begins_behind_the_curtain()
    {
        var progress = World.Spawn(new GameProgressServiceSeveralMissions
        {
            progressItems = [new() { startLocation = Location.Initial }, new() { startLocation = Location.SilentLocation }],
            startMissionSoundName = "Chapter",
        });
        progress.InitializeGame(default);
        // Listening begins after InitializeGame, so the list holds only the chapters begun from
        // here on.
        List<Location> begun = [];
        progress.OnStartMission += chapter => begun.Add(chapter.StartLocation);
        var (from, _) = Pair(exit: null, enter: new Scripted(0.1f));
        // Replaces the null progress that Pair passed to Init. With a progress service present,
        // the zone's hasMission flag begins to matter.
        controller.Init(World.Get<ISceneTransitionView>(), Player, progress);

        controller.OnEnterZone(from, default);
        Assert.False(controller.Teleporting);

        ((TeleportZone)from.TeleportZone!).hasMission = true;
        controller.OnEnterZone(from, default);
        // RunUntil returns the seconds it waited, so this is how long the curtain stayed shut; the
        // timeout of 10 leaves room beyond the expected 6.
        var shut = World.RunUntil(() => !curtain.Visible, timeout: 10);

        Assert.Equal([Location.SilentLocation], begun);
        Assert.Contains("Chapter", World.Sounds);
        // The chapter's five seconds, then the second in which the enter animation begins.
        Near.Equal(6, shut, 0.05f);
    }

    private void Init()
    {
        // Without a progress service a zone leads on even when hasMission is unset, which the
        // tests built on Pair rely on.
        controller.Init(World.Get<ISceneTransitionView>(), Player, null);
        controller.OnStartGame(Player.ZoneDetector);
    }

    /// <summary>
    /// The animations sit on child objects because Scripted reads its own Transform for the place
    /// where it leaves the player. Either may be null, and then no child is added.
    /// </summary>
    private (ZoneTrigger From, ZoneTrigger To) Pair(Scripted? exit, Scripted? enter)
    {
        var from = World.Spawn(new SceneObject("Hall", new Vector3(0, 0, 3))
        {
            new ZoneTrigger(),
            new TeleportZone { zoneName = "Hall", zoneToTeleportName = "Cellar", exitPlayAnimation = exit },
        });
        var to = World.Spawn(new SceneObject("Cellar", new Vector3(20, 0, 0))
        {
            new ZoneTrigger { location = Location.SilentLocation },
            new TeleportZone
            {
                location = Location.SilentLocation,
                zoneName = "Cellar",
                zoneToTeleportName = "Hall",
                enterPlayAnimation = enter,
            },
        });
        if (enter is not null)
            to.Add(new SceneObject("Arrival") { enter });

        if (exit is not null)
            from.Add(new SceneObject("Departure") { exit });

        World.Step();
        Init();
        return (from.Require<ZoneTrigger>(), to.Require<ZoneTrigger>());
    }

    /// <summary>Takes the player over for a while, and leaves it at its own place with control back.</summary>
    private sealed class Scripted : PlayAnimation
    {
        private readonly float seconds;

        public Scripted(float seconds)
        {
            this.seconds = seconds;
            (unblockPlayerLookOnEnd, unblockPlayerMoveOnEnd, startStandup, endStandup) = (true, true, true, true);
        }

        public bool Started { get; private set; }

        public override async Task Play(CancellationToken cancellationToken = default)
        {
            // Set before the first await, so a test sees the start in the same step in which Play
            // is called. It is never reset, so use one instance for one teleport.
            Started = true;
            (animationEndPosition, animationEndRotation) = (Transform.Position + Vector3.Up * 0.9f, Vector3.Zero);
            await PreparePlayerForAnimation(cancellationToken);
            await timeAdapter.Delay(TimeSpan.FromSeconds(seconds), cancellationToken);
            await EndAnimation(cancellationToken);
        }
    }
}
