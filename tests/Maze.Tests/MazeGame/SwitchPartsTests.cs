using Maze.Content.Models;
using Maze.Content.Sounds;
using Maze.Content.Switches;
using Maze.Game;
using Quorvane;
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Maze.Tests.MazeGame;

public class SwitchPartsTests
{
    [Fact]
    public void A_condition_on_several_events_needs_them_all()
    {
        using var world = new MazeWorld();
        var events = world.Get<ICheckableEventsProvider>();
        var condition = world.Spawn(new ConditionToInteractMultiple());
        // With no event named yet, the condition counts as met.
        Assert.True(condition.IsMet);

        // The names are set on the configurator, which must hand them on to its condition. B is
        // achieved before A to show that their order doesn't matter.
        new SwitchConfigurator { condition = condition }.AchieveEventConditions = ["A", "B"];
        events.GetCheckableEvent("B").Achieve();
        Assert.False(condition.IsMet);

        events.GetCheckableEvent("A").Achieve();
        Assert.True(condition.IsMet);
    }

    [Fact]
    public void Progress_beyond_the_end_lights_every_bulb_and_stops_the_bar_at_its_mark()
    {
        using var world = new MazeWorld();
        world.Builder.Initialize();
        var bulbs = world.World.Scene.Spawn(BreakerSwitch.Template).Require<ActivateBulbsOnHoldTimeInteraction>();
        // The bar runs from (0, 1, 0) to (1, 1, 1). Carried on past its mark, a progress of 1.5
        // would put it at (1.5, 1, 1.5).
        var (slider, mark) = (new SceneObject("Bar", Vector3.Up), new SceneObject("Mark", Vector3.One));
        var bar = world.Spawn(new ProgressBarOnHoldTimeInteraction
        {
            progressBarTransform = slider.Transform,
            endProgressBarTransform = mark.Transform,
        });
        world.Step();

        bulbs.UpdateProgress(1.5f);
        bar.UpdateProgress(1.5f);

        Assert.All(bulbs.bulbs, bulb => Assert.True(bulb.isOn));
        Near.Equal(Vector3.One, slider.Transform.Position);
        // A reset must bring the bar back to where it stood at first, and not to the origin.
        bar.OnReset();
        Near.Equal(Vector3.Up, slider.Transform.Position);
    }

    /// <summary>The five bulbs light the wall before them together: a fifth of the glow for each one lit.</summary>
    [Fact]
    public void A_breaker_glows_warm_in_front_of_its_bulbs_the_brighter_the_more_are_lit()
    {
        using var world = new MazeWorld();
        world.Builder.Initialize();
        var breaker = world.Spawn(BreakerSwitch.Template.Build());
        // Moved and turned a quarter, so that a glow placed without regard to the breaker's own
        // pose would be found in the wrong place.
        breaker.Transform.SetPose(new Vector3(2, 0, 3), Quaternion.Euler(0, 90, 0));
        var bulbs = breaker.Require<ActivateBulbsOnHoldTimeInteraction>();
        // The light is off while no bulb is lit, so the search has to include inactive ones.
        var glow = breaker.GetInChildren<Light>(includeInactive: true)!;
        world.Step();

        Assert.Equal((Color.Hex(0xFFD890), 1.8f), (glow.color, glow.range));
        // Index 2 is the middle one of the five bulbs, and the glow stands 0.12 before it along
        // the breaker's own z.
        var beforeTheMiddleBulb = Breaker.BulbPositions[2] + new Vector3(0, 0, 0.12f);
        Near.Equal(breaker.Transform.TransformPoint(beforeTheMiddleBulb), glow.Transform.Position);
        // Progress times five gives the bulbs lit: 0.6 lights 3, for an intensity of 0.45 * 3 / 5
        // = 0.27. With none lit the light must be off altogether, and not merely at zero.
        foreach (var (progress, lit) in new[] { (0f, 0), (0.2f, 1), (0.6f, 3), (1f, 5) })
        {
            bulbs.UpdateProgress(progress);
            world.Step();
            Assert.Equal(lit, bulbs.bulbs.Count(bulb => bulb.isOn));
            Assert.Equal((lit > 0, 0.45f * lit / 5), (glow.IsLive, glow.intensity));
        }

        bulbs.OnReset();
        world.Step();
        Assert.False(glow.IsEnabled);
    }

    // A culled room comes back just before its frame is drawn, too late for any of its updates in that frame: a breaker
    // that has never been worked must be dark then too.
    [Fact]
    public void An_unworked_breaker_sheds_no_glow_in_the_frame_that_its_room_comes_into_view()
    {
        using var world = new MazeWorld();
        world.Builder.Initialize();
        world.Spawn(new SceneObject("Eyes") { new Camera() });
        var room = world.Spawn(new SceneObject("Room", active: false) { BreakerSwitch.Template.Build() });
        var glow = room.GetInChildren<Light>(includeInactive: true)!;
        // Stays null if the callback never runs, and Assert.False fails on null, so the test can't
        // pass without having looked.
        bool? glowsWhenSeen = null;
        world.World.Stage.BeforeCull += _ =>
        {
            // Only the first call counts, as by a later one the room would already have had its
            // updates.
            if (glowsWhenSeen is not null)
                return;

            // Waking the room and reading its light within the callback leaves no update in
            // between that could put the light out.
            room.SetActive(true);
            glowsWhenSeen = glow.IsLive;
        };

        world.Step();
        Assert.False(glowsWhenSeen);
    }

    [Fact]
    public void Walking_in_achieves_once_to_a_lift_hum_that_swells_and_walking_in_again_does_nothing()
    {
        using var world = new MazeWorld();
        world.Spawn(new SoundBank { groups = [.. SoundSheet.Groups] });
        var achieved = 0;
        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Lift").OnAchieve += () => achieved++;
        world.Spawn(Trigger(new AchieveCheckableEventOnPlayerTriggerEnter
        {
            eventToAchieveName = "Lift",
            audioElevatorStarting = SoundNames.LiftStart,
            audioElevatorLoop = SoundNames.LiftLoop,
        }));
        var walker = Walker(world);

        walker.Transform.Position = Vector3.Up;
        // The sound must start almost as soon as the player is inside, while the volume of the
        // loop is still close to 0. It has reached full volume 2.1 later.
        world.RunUntil(() => world.Sounds.Count > 0, timeout: 0.1f);
        Assert.InRange(world.World.Mixer.GroupVolume(SoundNames.LiftLoop), 0, 0.1f);
        world.Run(2.1f);
        Assert.Equal(1, world.World.Mixer.GroupVolume(SoundNames.LiftLoop), 0.01f);
        walker.Transform.Position = Outside;
        // Time must pass outside too, or the trigger would never notice that the player had left
        // and the second entry would not be one.
        world.Run(0.2f);
        walker.Transform.Position = Vector3.Up;
        world.Run(0.2f);

        Assert.Equal(1, achieved);
        Assert.Equal([SoundNames.LiftStart, SoundNames.LiftLoop], world.Sounds);
    }

    /// <summary>The player walks in, stays, and stays on after the event is failed.</summary>
    [Theory]
    [InlineData(true, false, true, 0)]
    [InlineData(false, true, true, 2)]
    [InlineData(false, false, false, 1)]
    public void Staying_inside_achieves_again_only_where_asked_and_a_looked_at_trigger_ignores_the_entry(
        bool needBeenSelected, bool checkOnTriggerStay, bool achieveOnce, int achievements)
    {
        // A trigger that must be looked at ignores the entry, giving 0. One that checks during the
        // stay achieves on entry and again after the failure, giving 2 even with achieveOnce set.
        // With both off, only the entry counts, giving 1.
        using var world = new MazeWorld();
        var lift = world.Get<ICheckableEventsProvider>().GetCheckableEvent("Lift");
        var achieved = 0;
        lift.OnAchieve += () => achieved++;
        world.Spawn(Trigger(new AchieveCheckableEventOnPlayerTriggerEnter
        {
            eventToAchieveName = "Lift",
            needBeenSelected = needBeenSelected,
            checkOnTriggerStay = checkOnTriggerStay,
            achieveOnce = achieveOnce,
            audioElevatorStarting = SoundNames.LiftStart,
        }));

        Walker(world).Transform.Position = Vector3.Up;
        world.Run(0.5f);
        // Failing the event while the player still stands inside makes it possible to achieve it
        // again without a new entry.
        lift.Fail();
        world.Run(0.5f);

        Assert.Equal(achievements, achieved);
        // The starting sound is heard once even where the event was achieved twice.
        Assert.Equal(achievements > 0 ? 1 : 0, world.Sounds.Count(sound => sound == SoundNames.LiftStart));
    }

    [Fact]
    public void A_refused_hold_puts_the_bar_back_and_counts_again_and_a_used_one_hides_it()
    {
        using var world = new MazeWorld();
        var (box, bar) = HoldBox(world, holdTime: 1);
        var slider = bar.progressBarTransform;
        world.Step();

        Walker(world).Transform.Position = Vector3.Up;
        // The hold of 1 runs out while "Ready" is still not achieved, so it is refused. The next
        // count is then only about 0.05 old, which the tolerance of 0.1 on the bar's place allows
        // for.
        world.Run(1.05f);
        Assert.Equal(0, box.Uses);
        Assert.True(slider.Owner.IsActive);
        Near.Equal(Vector3.Up, slider.Position, 0.1f);

        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Ready").Achieve();
        // The player never left, so the second count stands at about 0.55 and the bar is near the
        // middle. The 0.6 that follow carry it past 1, and this time the use goes through.
        world.Run(0.5f);
        Near.Equal(new Vector3(0, 1, 0.5f), slider.Position, 0.1f);
        Assert.Equal(0, box.Uses);
        world.Run(0.6f);

        Assert.Equal(1, box.Uses);
        Assert.False(slider.Owner.IsActive);
    }

    [Fact]
    public void A_refused_hold_puts_out_the_bulbs_that_it_lit()
    {
        using var world = new MazeWorld();
        var lamps = Enumerable.Range(0, 3)
            .Select(i => new SceneObject($"Bulb {i}") { new MeshRenderer(Breaker.BulbMesh, Breaker.BulbOff) })
            .ToArray();
        var bulbs = new ActivateBulbsOnHoldTimeInteraction
        {
            bulbs = [.. lamps.Select(lamp => new Bulb(lamp.Require<MeshRenderer>()))],
            bulbOffMesh = Breaker.BulbMesh,
            bulbOnMesh = Breaker.BulbMesh,
            bulbOffMaterial = Breaker.BulbOff,
            bulbOnMaterial = Breaker.BulbOn,
        };
        // "Ready" is never achieved in this test, so the hold is bound to be refused.
        HoldBox(world, holdTime: 1, bulbs, lamps);
        world.Step();

        Walker(world).Transform.Position = Vector3.Up;
        // Of three bulbs, 0.7 of the hold lights two, as 0.7 * 3 = 2.1. By 1.1 the refusal has put
        // them out, and the new count is too young to light the first again.
        world.Run(0.7f);
        Assert.Equal(2, bulbs.bulbs.Count(bulb => bulb.isOn));
        world.Run(0.4f);

        Assert.All(lamps, lamp => Assert.Same(Breaker.BulbOff, lamp.Require<MeshRenderer>().Material));
    }

    [Fact]
    public void A_hold_whose_time_is_taken_to_nothing_works_as_the_player_walks_in()
    {
        using var world = new MazeWorld();
        // Achieved beforehand, so that only the hold time could still delay the use.
        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Ready").Achieve();
        var (box, _) = HoldBox(world, holdTime: 2);
        // Takes the whole hold of 2 away, so that the single step after the player walks in must
        // be enough.
        box.Hold.ModifyInteractionTime(-100);
        world.Step();

        Walker(world).Transform.Position = Vector3.Up;
        world.Step();

        Assert.Equal(1, box.Uses);
    }

    [Theory]
    [InlineData(BuildableColor.Blue)]
    [InlineData(BuildableColor.Red)]
    [InlineData(BuildableColor.Yellow)]
    [InlineData(BuildableColor.Green)]
    public void A_built_switch_shows_the_emblem_of_its_colour(BuildableColor color)
    {
        using var world = new MazeWorld();
        var spot = world.Spawn(new SceneObject("Spot", new Vector3(3, 0, 4))).Transform;

        var built = world.Builder.switchBuilderService.Build(SwitchType.TriggerHoldTimeLook, color, spot);

        var configurator = built.Require<TriggerEnterSwitchConfigurator>();
        // Indexed by the colour's number, so the emblems must stand in the order of the
        // BuildableColor values.
        Mesh[] emblems = [Breaker.BlueEmblem, Breaker.RedEmblem, Breaker.YellowEmblem, Breaker.GreenEmblem];
        Assert.Equal((color, emblems[(int)color]), (configurator.Color, configurator.meshToUpdateColor!.Mesh));
        Near.Equal(spot.Position, built.Transform.Position);
    }

    [Fact]
    public void A_switch_names_its_event_to_every_part_that_achieves_it_hidden_ones_too()
    {
        using var world = new MazeWorld();
        // Inactive from the start: a search through active objects alone would miss it and leave
        // its event unnamed.
        var hidden = new SceneObject("Hidden", active: false) { new AchieveCheckableEventOnInteract() };
        var root = world.Spawn(new SceneObject("Switch")
        {
            new SwitchConfigurator(),
            new AchieveCheckableEventOnInteract(),
            hidden,
        });

        root.Require<SwitchConfigurator>().Initialize("Breaker 3");

        Assert.All(
            root.GetAllInChildren<AchieveCheckableEventOnInteract>(includeInactive: true),
            part => Assert.Equal("Breaker 3", part.eventToAchieveOnInteractName));
    }

    /// <summary>
    /// Level with the trigger's centre but 5 away along z, well clear of a box that reaches only 1
    /// from its middle.
    /// </summary>
    private static readonly Vector3 Outside = new(0, 1, -5);

    /// <summary>
    /// The box is centred at height 1 and 2 wide each way, so a walker set to Vector3.Up stands in
    /// its very middle.
    /// </summary>
    private static SceneObject Trigger(Component behaviour) => new("Trigger", Vector3.Up)
    {
        new BoxCollider { Size = new(2, 2, 2), IsTrigger = true },
        behaviour,
    };

    /// <summary>Stands in for the player's body, and is moved by hand.</summary>
    private static SceneObject Walker(MazeWorld world) => world.Spawn(new("Walker", Outside, tag: Tags.Player)
    {
        new BoxCollider { Size = new(0.5f, 1.8f, 0.5f) },
        new RigidBody { IsKinematic = true },
    });

    /// <summary>A box that is used by standing in it once the event "Ready" is achieved, with a bar along +z.</summary>
    private static (UseCounter Box, ProgressBarOnHoldTimeInteraction Bar) HoldBox(MazeWorld world, float holdTime)
    {
        var (slider, mark) = (new SceneObject("Bar"), new SceneObject("Mark", new Vector3(0, 0, 1)));
        var bar = new ProgressBarOnHoldTimeInteraction
        {
            progressBarTransform = slider.Transform,
            endProgressBarTransform = mark.Transform,
        };
        // The slider and mark go in as parts of the box and take on its height of 1. That is why
        // tests find the bar starting at Vector3.Up though it is made at the origin.
        return (HoldBox(world, holdTime, bar, slider, mark), bar);
    }

    private static UseCounter HoldBox(
        MazeWorld world, float holdTime, ProgressOnHoldTimeInteraction progress, params SceneObject[] parts)
    {
        var condition = new SceneObject("Condition")
        {
            new ConditionToInteractMultiple { mandatoryPreviousEventNames = ["Ready"] },
        };
        // The same progress component is both handed to the hold, which drives it, and added to
        // the box below, so that it lives in the scene.
        var hold = new InteractOnPlayerTriggerEnterHoldTime { holdTime = holdTime, progressHandler = progress };
        return world.Spawn(Trigger(hold)
                .With(new Interactable { conditionsToInteractObjects = [condition] }, progress, new UseCounter())
                .With([.. parts, condition]))
            .Require<UseCounter>();
    }

    /// <summary>
    /// Counts what Interactable lets through, so a refused hold leaves Uses as it was. It needs an
    /// Interactable on its own object when it is created.
    /// </summary>
    private sealed class UseCounter : Component
    {
        public int Uses { get; private set; }

        public InteractOnPlayerTriggerEnterHoldTime Hold => Owner.Require<InteractOnPlayerTriggerEnterHoldTime>();

        protected override void OnCreate()
        {
            var used = Owner.Require<Interactable>();
            // The second action undoes the first, and both name the same method, as unsubscribing
            // works only with an equal delegate.
            Listen(() => used.OnInteract += Used, () => used.OnInteract -= Used);
        }

        private void Used() => Uses++;
    }
}
