/*
 * Checks how sleeping, drugged and errand-running characters behave over simulated time: what
 * wakes them, what they sense meanwhile and what is cleared away afterwards. Each test builds its
 * own EnemyWorld, adds the components it needs and moves the clock with Run, Step, RunUntil or
 * Finish. The last two give back the seconds that passed, so durations can be compared like
 * positions. The Zorvik tests share one pattern: a bed spot whose finished animation hands control
 * to his rest behaviour, and a desk spot that opens after a wait.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Noise;
using Quorvane.Game.Zones;
using VKR.Game.IA.Enemy.Abilities;
using VKR.Game.IA.Enemy.Behaviour;

namespace Quorvane.Tests.Enemies;

public class RestTests
{
    /// <summary>
    /// The player stands 0.8 away for twelve seconds and the state stays Rest, so sight must not
    /// act during sleep. A noise then ends the sleep at once, as the bubble shows, but the state
    /// changes only after the getting up.
    /// </summary>
    [Fact]
    public void A_sleeper_snores_sees_nothing_and_changes_state_only_once_it_has_got_up()
    {
        using var world = new EnemyWorld();
        var (rest, bubble) = (new EnemyRestBehaviour(), world.Mark(0, 0));
        bubble.SetActive(false);
        world.Add(
            rest,
            new EnemyLocationChanger(),
            new PlaySoundOnSleep { rest = rest, audioNamesEffect = ["Snore"] },
            new ActiveObjectWhileSleeping { objectToActive = bubble });
        world.PutPlayerAt(0, 0.8f);
        world.Start(State.Rest);

        world.Run(12);
        Assert.Equal((State.Rest, "Sleep", true), (world.State, world.Animation, bubble.IsActive));
        world.PutPlayerAt(60, 60);
        world.MakeNoise(4, 0);
        Assert.False(bubble.IsActive);
        world.MakeNoise(-4, 0);

        // Two seconds count from the first noise, and the destination is that noise's (4, 0, 0):
        // the second one, at -4, neither restarts the getting up nor replaces the target.
        Near.Equal(2, world.RunUntil(State.GoToCheckLocation), 0.02f);
        Near.Equal(new Vector3(4, 0, 0), world.Part<IEnemyWalker>().Destination, 0.01f);
        world.Run(5);
        // Two snores are the total for 12 s asleep, 2 s getting up and 5 s afterwards, so snoring
        // that outlived the sleep could raise the count.
        Assert.Equal((2, false), (world.Sounds.Count(sound => sound == "Snore"), bubble.IsActive));
        world.PutPlayerAt(world.Enemy.Position.X, world.Enemy.Position.Z + 1);
        world.Run(0.2f);
        Assert.Equal(State.FollowPlayer, world.State);
    }

    /// <summary>
    /// Covers a wake-up abandoned midway. If the behaviour still counted itself as getting up after
    /// its token was cancelled, it would ignore the next noise and sleep on.
    /// </summary>
    [Fact]
    public void A_sleeper_whose_getting_up_was_cancelled_wakes_at_the_next_noise()
    {
        using var world = new EnemyWorld();
        using var cancel = new CancellationTokenSource();
        world.Add();
        world.Start(State.Rest);
        world.Part<EnemyRestBehaviour>().DoOnHearNoise(default, Location.Initial, cancel.Token).Forget();

        cancel.Cancel();
        world.Step();
        world.MakeNoise(4, 0);

        Near.Equal(2, world.RunUntil(State.GoToCheckLocation), 0.02f);
    }

    /// <summary>
    /// Follows a whole round: bed at x = 4, a wait, desk at x = -4 and back towards the bed. A
    /// noise must close both spots, or one could still catch him while he checks it.
    /// </summary>
    [Fact]
    public void Zorvik_dozes_at_one_spot_moves_on_to_another_and_starts_over()
    {
        using var world = new EnemyWorld();
        var (bed, desk) = (Spot(world, 4, EnemyWorld.Fall), Spot(world, -4, EnemyWorld.Recover));
        var rest = new EnemyRestZorvikBehaviour
        {
            beginRestAnimationPositions = [bed],
            secondaryAnimationPositions = [desk],
            waitToSecondarySeconds = 5,
            changeToWalkClip = EnemyWorld.Recover,
        };
        // Links the spot to the rest behaviour: the bed's finished animation calls
        // PrimaryRestState, from which the wait for the desk follows.
        bed.OnAnimationDone += rest.PrimaryRestState;
        bed.walkAfterAnimation = false;
        var enemy = world.BuildEnemy(rest, new Electrocutable());
        world.Add(enemy);
        world.Start(State.Rest);
        Assert.Equal((true, false), (bed.Owner.IsActive, desk.Owner.IsActive));

        world.RunUntil(() => world.Animation == "Fall");
        Near.Equal(new Vector3(4, 0, 0), world.Enemy.Position, 0.01f);
        // Six seconds from the moment Fall shows: about one until the bed's animation is done,
        // then the five of waitToSecondarySeconds.
        Near.Equal(1 + 5, world.RunUntil(() => desk.Owner.IsActive), 0.05f);
        world.RunUntil(() => world.Enemy.Position.X < -3.9f);
        world.RunUntil(() => world.Enemy.Position.X > 0);

        world.MakeNoise(0, 5);
        Assert.Equal((State.GoToCheckLocation, false, false), (world.State, bed.Owner.IsActive, desk.Owner.IsActive));
    }

    [Fact]
    public void Zorvik_walks_to_his_bed_and_is_blind_while_he_dozes_but_sees_again_once_up()
    {
        using var world = new EnemyWorld();
        var (bed, desk) = (Spot(world, 4, EnemyWorld.Fall), Spot(world, -4, EnemyWorld.Recover));
        Zorvik(world, bed, desk);
        world.Start(State.Rest);

        Near.Equal(4, world.RunUntil(() => world.Animation == "Fall"), 0.3f);
        // Skips past the fall into the doze. With the 2 s below, 3.5 of the six seconds before he
        // gets up are used, so he still dozes at the assert.
        world.Run(1.5f);
        world.PutPlayerAt(4, 2.5f);
        world.Run(2);
        Assert.Equal(State.Rest, world.State);

        world.PutPlayerAt(-4, 2.5f);
        world.RunUntil(() => desk.Owner.IsActive);
        Assert.Equal("Recover", world.Animation);
        Near.Equal(2.2f, world.RunUntil(State.FollowPlayer), 0.3f);
        Assert.False(bed.Owner.IsActive || desk.Owner.IsActive);
    }

    /// <summary>
    /// Recover begins almost at once, yet the state stays Rest until its two seconds are over. The
    /// second noise, made halfway, must not lengthen that: one second remains, and the destination
    /// is still the first noise's (4, 0, 2).
    /// </summary>
    [Fact]
    public void A_noise_gets_dozing_Zorvik_up_once_and_first_and_puts_away_what_he_holds()
    {
        using var world = new EnemyWorld();
        var (bed, desk) = (Spot(world, 4, EnemyWorld.Fall), Spot(world, -4, EnemyWorld.Recover));
        var cup = world.Mark(0, 0);
        var props = new ZorvikObjectsAnimationManager
        {
            objectsOnHand = [cup],
            sliderInsideTransform = cup.Transform,
            sliderOutsideTransform = cup.Transform,
        };
        Zorvik(world, bed, desk, props);
        world.Start(State.Rest);
        world.RunUntil(() => world.Animation == "Fall");
        world.Run(1.5f);
        props.ActiveObjectOnHand();
        var slept = 0;
        world.Part<EnemyRestZorvikBehaviour>().OnStopSleeping += () => slept++;

        world.MakeNoise(4, 2);
        Near.Equal(0, world.RunUntil(() => world.Animation == "Recover"), 0.05f);
        Assert.Equal(State.Rest, world.State);

        world.Run(1);
        world.MakeNoise(3, 0);

        Near.Equal(1, world.RunUntil(State.GoToCheckLocation), 0.05f);
        Near.Equal(new Vector3(4, 0, 2), world.Part<IEnemyWalker>().Destination, 0.01f);
        Assert.Equal((2, false, false, false), (slept, bed.Owner.IsActive, desk.Owner.IsActive, cup.IsActive));
    }

    [Fact]
    public void Zorvik_leaves_his_round_behind_when_a_noise_gets_him_up_and_wakes_again_at_his_next_rest()
    {
        using var world = new EnemyWorld();
        var (bed, desk) = (Spot(world, 4, EnemyWorld.Fall), Spot(world, -4, EnemyWorld.Recover));
        Zorvik(world, bed, desk);
        world.Start(State.Rest);
        world.RunUntil(() => desk.Owner.IsActive);
        world.RunUntil(() => world.Speed > 0);

        // Up from his doze and on his way to the desk, he answers a noise at once.
        world.MakeNoise(-4, 5);
        Assert.Equal(State.GoToCheckLocation, world.State);
        // Longer than the five of waitToSecondarySeconds, so a wait left over from the round would
        // have run out by now and could have reopened a spot.
        world.Run(6);
        Assert.False(bed.Owner.IsActive || desk.Owner.IsActive);
        Near.Equal(new Vector3(-4, 0, 5), world.Part<IEnemyWalker>().Destination, 0.01f);

        world.Start(State.Rest);
        world.RunUntil(() => world.Animation == "Fall");
        world.Run(1.5f);
        world.MakeNoise(4, 2);
        Near.Equal(2, world.RunUntil(State.GoToCheckLocation), 0.05f);
        world.Run(6);
        Assert.False(bed.Owner.IsActive || desk.Owner.IsActive);
    }

    /// <summary>
    /// seconds runs from BeginBehaviour, and ends counts the raises of OnEndBehaviour. Left alone,
    /// the state lasts six seconds and raises it; the player's death cuts it short and still raises
    /// it; SetBehaviourFinished cuts it short without a raise.
    /// </summary>
    [Theory]
    [InlineData("time", 6, 1)]
    [InlineData("accident", 1, 1)]
    [InlineData("finish", 1, 0)]
    public void The_drugged_state_asks_for_its_end_unless_it_was_finished_from_outside(
        string cause, float seconds, int ends)
    {
        using var world = new EnemyWorld();
        world.Add(new EnemyInDrugsBehaviour { inDrugsClips = [EnemyWorld.Fall] }.As(out var drugged));
        var raised = 0;
        drugged.OnEndBehaviour += () => raised++;

        var state = drugged.BeginBehaviour(world.Part<IEnemyAnimator>(), default);
        world.Run(1);
        if (cause == "accident")
            world.Player.ForceDeath();
        else if (cause == "finish")
            drugged.SetBehaviourFinished();

        Near.Equal(seconds - 1, world.Finish(state), 0.02f);
        // Runs past the normal six-second end, so that a timer still going after an early finish
        // would show up as an extra raise.
        world.Run(6);
        Assert.Equal(ends, raised);
    }

    /// <summary>
    /// A second dose replaces the first: the first task completes straight away without raising
    /// OnEndBehaviour, while the eyes close again, hence two closings and no ends halfway through.
    /// </summary>
    [Fact]
    public void A_drugged_enemy_stands_blind_muttering_its_clip_and_walks_on_once_a_second_dose_has_worn_off()
    {
        using var world = new EnemyWorld();
        // A looping group keeps its voice until it is stopped, so one voice after two doses means
        // the clip was not doubled, and none at the end means it was silenced.
        world.World.Mixer.Add(new SoundGroup("Mutter", "SFX", new Sound("Mutter", 1, () => [])) { Loops = true });
        world.Add(new EnemyInDrugsBehaviour { inDrugsClips = [EnemyWorld.Fall], inDrugsVoice = "Mutter" }
            .As(out var drugged));
        var (ends, closings) = (0, 0);
        drugged.OnEndBehaviour += () => ends++;
        drugged.OnCloseEyes += () => closings++;

        var first = drugged.BeginBehaviour(world.Part<IEnemyAnimator>(), default);
        world.Run(1);
        var second = drugged.BeginBehaviour(world.Part<IEnemyAnimator>(), default);
        Assert.True(first.IsCompleted);
        world.Run(0.5f);
        Assert.Equal(("Fall", 0, 2, 0), (world.Animation, world.Speed, closings, ends));
        Assert.Single(world.World.Mixer.Voices);

        // The six seconds restart with the second dose: 6 - 0.5 = 5.5. Counted from the first, 4.5
        // would remain.
        Near.Equal(5.5f, world.Finish(second), 0.05f);
        Assert.Equal(1, ends);
        Assert.Empty(world.World.Mixer.Voices);
        world.Run(0.5f);
        Assert.True(world.Speed > 0);
    }

    /// <summary>
    /// Each letter of achieved is one event, achieved in that order. "b" alone leads only to A,
    /// "ab" to B, and a repeated "a" after "abc" sends the character back to A. With nothing
    /// achieved, no position is raised and sent stays null.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("b", "A")]
    [InlineData("ab", "B")]
    [InlineData("abc", "C")]
    [InlineData("abca", "A")]
    public void A_character_walks_on_to_the_last_place_that_the_story_has_unlocked(string achieved, string place)
    {
        using var world = new EnemyWorld();
        var places = "ABC".ToDictionary(name => $"{name}", name => world.Mark(name - 'A', 5).Transform);
        var manager = new NPCDestinationsManager
        {
            destinationsWithEventsToCheck = [new(places["A"], ["a"]), new(places["B"], ["b"]), new(places["C"], ["c"])],
        };
        var walk = new NPCGoToCheckLocationBehaviour();
        world.Add(walk, manager);
        Vector3? sent = null;
        walk.OnTargetNewPositionFound += position => sent = position;

        foreach (var name in achieved)
            world.Get<ICheckableEventsProvider>().GetCheckableEvent($"{name}").Achieve();

        world.Finish(walk.DoOnTargetReached(default));
        Assert.Equal(places.GetValueOrDefault(place)?.Position, sent);
        // Single also fails when two places are active, so exactly one is open; before any event,
        // that is A.
        Assert.Equal(place == "" ? "A" : place, places.Single(entry => entry.Value.Owner.IsActive).Key);
    }

    /// <summary>
    /// Starting the chores achieves "a" without a call from the test. The second place needs "b"
    /// and "c", so after "b" alone the first stays open.
    /// </summary>
    [Fact]
    public void Chores_achieve_the_first_places_events_and_a_place_opens_only_once_all_of_its_own_are()
    {
        using var world = new EnemyWorld();
        var (first, second) = (world.Mark(0, 5).Transform, world.Mark(1, 5).Transform);
        var manager = new NPCDestinationsManager
        {
            destinationsWithEventsToCheck = [new(first, ["a"]), new(second, ["b", "c"])],
        };
        world.Add(new EnemyRestDoingStuffBehabiour { destinationsManager = manager }, manager);
        var events = world.Get<ICheckableEventsProvider>();

        world.Start(State.Rest);
        Assert.True(events.GetCheckableEvent("a").Achieved);
        events.GetCheckableEvent("b").Achieve();
        Assert.Equal((true, false), (first.Owner.IsActive, second.Owner.IsActive));

        // A manager without destinations has nothing to open. No assert follows: an exception here
        // is what would fail the test.
        world.Spawn(new NPCDestinationsManager());
        world.Step();
    }

    [Fact]
    public void A_character_on_its_way_walks_and_takes_fright_once_at_the_sight_of_the_player()
    {
        using var world = new EnemyWorld();
        var walk = new NPCGoToCheckLocationBehaviour();
        world.Add(walk);
        world.Start(State.GoToCheckLocation);
        world.Send(0, 9);
        world.Run(0.5f);
        Assert.Equal(1, world.Speed);

        // While one fright runs, another call returns a completed task. Once it has finished, a
        // new call must start a real one, so the guard has to be released.
        var fright = walk.GetScared(default);
        Assert.True(walk.GetScared(default).IsCompleted);
        world.Finish(fright);
        var again = walk.GetScared(default);
        Assert.False(again.IsCompleted);
        world.Finish(again);

        world.PutPlayerAt(0, 6);
        Near.Equal(1, world.RunUntil(() => world.State == State.FollowPlayer, timeout: 2), 0.05f);
    }

    [Fact]
    public void Chores_lead_from_trigger_to_trigger()
    {
        using var world = new EnemyWorld();
        var manager = new NPCDestinationsManager
        {
            destinationsWithEventsToCheck = [new(world.Mark(0, 4).Transform, [])],
        };
        // Lies at z = 3 on the straight way to the first place at (0, 4) and redirects to (5, 4),
        // so reaching x > 4 shows that the trigger took effect.
        world.AddTrigger(new(0, 1, 3), new EnemySetNewDestinationOnTriggerEnter
        {
            nextDestination = world.Mark(5, 4).Transform,
        });
        world.Add(new EnemyRestDoingStuffBehabiour { destinationsManager = manager }, manager);

        world.Start(State.Rest);

        world.RunUntil(() => world.Enemy.Position is { X: > 4, Z: > 3 });
        Assert.Equal(State.Rest, world.State);
    }

    [Theory]
    [InlineData("noise")]
    [InlineData("player")]
    public void A_character_at_its_chores_walks_with_open_eyes_and_heeds_a_noise_from_anywhere(string what)
    {
        using var world = new EnemyWorld();
        var manager = new NPCDestinationsManager { destinationsWithEventsToCheck = [new(world.Mark(0, 6).Transform, [])] };
        world.Add(new EnemyRestDoingStuffBehabiour { destinationsManager = manager }, manager);
        world.Start(State.Rest);
        world.Run(0.5f);
        Assert.Equal(1, world.Speed);

        if (what == "noise")
        {
            // Calls the current behaviour directly, so hearing range plays no part. The ! relies
            // on Start having run, since no behaviour is set before a state begins.
            world.Finish(world.Enemy.EnemyBehaviour!.DoOnHearNoise(new(-3, 0, 3), (Location)3, default));
            Near.Equal(new Vector3(-3, 0, 3), world.Part<IEnemyWalker>().Destination, 0.01f);
        }
        else
        {
            world.PutPlayerAt(world.Enemy.Position.X, world.Enemy.Position.Z + 4);
            world.Run(0.2f);
            Assert.Equal(State.FollowPlayer, world.State);
        }
    }

    /// <summary>
    /// Only noises of Alarm intensity are counted. The alarm follows the sighting by about two
    /// seconds, which is as long as the Recover clip takes.
    /// </summary>
    [Fact]
    public void A_resting_character_starts_at_the_player_and_then_raises_the_alarm()
    {
        using var world = new EnemyWorld();
        world.Add(new NPCRestBehaviour { scareRestingClips = [EnemyWorld.Recover] });
        var alarms = 0;
        world.Get<INoiseManager>().OnNoise += (_, _, intensity) => alarms += intensity == NoiseIntensity.Alarm ? 1 : 0;
        world.Start(State.Rest);
        Assert.Equal(("Rest", 0), (world.Animation, world.Speed));

        world.PutPlayerAt(0, 10);

        Near.Equal(2, world.RunUntil(() => alarms == 1), 0.06f);
    }

    /// <summary>
    /// Wires and adds the enemy but leaves Start to the test, so that handlers and props can be
    /// prepared first. With props null, the rest behaviour gets no manager and no such component is
    /// added.
    /// </summary>
    private static EnemyRestZorvikBehaviour Zorvik(
        EnemyWorld world,
        EnemyDoAnimationOnTriggerEnter bed,
        EnemyDoAnimationOnTriggerEnter desk,
        ZorvikObjectsAnimationManager? props = null)
    {
        var rest = new EnemyRestZorvikBehaviour
        {
            beginRestAnimationPositions = [bed],
            secondaryAnimationPositions = [desk],
            waitToSecondarySeconds = 5,
            changeToWalkClip = EnemyWorld.Recover,
            zorvikObjectsAnimationManager = props,
        };
        bed.OnAnimationDone += rest.PrimaryRestState;
        bed.walkAfterAnimation = false;
        Component[] extras = props is null ? [rest, new Electrocutable()] : [rest, new Electrocutable(), props];
        world.Add(world.BuildEnemy(extras));
        return rest;
    }

    /// <summary>
    /// Makes a spot that is set off by walking into it: the mark at x is where the clip plays, and
    /// the trigger stands at the same x. Callers read Owner.IsActive to learn whether it is open.
    /// </summary>
    private static EnemyDoAnimationOnTriggerEnter Spot(EnemyWorld world, float x, AnimationClip clip)
    {
        var spot = new EnemyDoAnimationOnTriggerEnter
        {
            transformWhereDoAnimation = world.Mark(x, 0).Transform,
            clips = [clip],
        };
        world.AddTrigger(new(x, 1, 0), spot);
        return spot;
    }
}
