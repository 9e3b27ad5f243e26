/*
 * Runs a minion's body inside a simulated EnemyWorld and checks how its strikes, reactions and
 * pauses shut each other out, how long they take and what state they leave behind. The tests fit
 * out the body, start the world and then advance simulated time with Step, Run, RunUntil or
 * Finish. Sequences return tasks that are kept rather than awaited, so a test can step in while
 * one is under way. Finish drives such a task to its end and gives the seconds this took, counted
 * from the call to Finish and not from the start of the task.
 */
using Quorvane.Data;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy;
using Quorvane.Game.IA.Enemy.Abilities.Minions;
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Noise;

namespace Quorvane.Tests.Enemies;

public class MinionTests
{
    /// <summary>
    /// The mark lies the given distance short of (60, 60) along z, so the two cases fall just
    /// inside and just outside a reach of 2.8. The test does not place the player and relies on the
    /// world starting it at that point.
    /// </summary>
    [Theory]
    [InlineData(2.79f, true)]
    [InlineData(2.81f, false)]
    public void A_minion_stuns_a_player_who_is_still_in_range_when_it_strikes_once_however_often_asked(float distance, bool stuns)
    {
        using var world = new EnemyWorld();
        world.Add(new MinionsAnimatorAbility { seePlayerReactionClips = [EnemyWorld.Fall] }.As(out var body));
        world.Start();
        var stunned = 0;
        world.Player.OnPlayerStun += () => stunned++;
        body.TransformToCatchPlayer = world.Mark(60, 60 - distance, y: 0.605f).Transform;

        // The strike has to be still pending when the second catch and the reaction are asked for.
        // With 0.1 s run here and 0.25 s left below, a strike lasts about 0.35 s in all.
        var strike = body.CatchPlayer(default, default);
        world.Run(0.1f);
        var again = body.CatchPlayer(default, default);
        var reaction = body.SeePlayerReaction(default);

        Near.Equal(0.25f, world.Finish(strike), 0.02f);
        // A reaction that had really begun would play Fall for 1 s and still be running 0.25 s
        // later, so a completed task shows that it was turned down.
        Assert.True(again.IsCompleted && reaction.IsCompleted);
        Assert.Equal(stuns ? 1 : 0, stunned);
    }

    [Fact]
    public void After_a_catch_a_minion_lies_still_and_groans_and_then_hunts_again()
    {
        using var world = new EnemyWorld();
        var body = new MinionsAnimatorAbility();
        world.Add(
            body,
            new PlaySoundWhileTemporarilyDisable { audioNameEffect = "Groan", secondsBetweenSounds = 8 },
            new PlaySoundOnTryCatchPlayer { animator = body, audioNamesEffect = ["Lunge"] },
            new PlaySoundOnStunPlayer { killTransform = world.Mark(0, 3).Transform, audioNamesEffect = ["Thud"] });
        world.PutPlayerAt(0, 3);
        world.Start();

        world.RunUntil(() => body.Disabled);
        // Moving the player off keeps the minion from catching again the moment it gets up, so its
        // first movement marks the end of the pause.
        world.PutPlayerAt(0, 12);

        // The pause is 30 s with a tail of 0.2 s, the same tail that the shorter pauses below
        // show. Groans 8 s apart fall at 0, 8, 16 and 24 s, and a fifth at 32 s would come too
        // late, hence four.
        Near.Equal(30.2f, world.RunUnevenlyUntil(() => world.Speed > 0), 0.1f);
        Assert.Equal(
            ["Lunge", "Thud", "Groan", "Groan", "Groan", "Groan"],
            world.Sounds.Where(s => s is "Lunge" or "Thud" or "Groan"));
        // The wait is itself the check: the minion has to reach the player and catch it a second
        // time.
        world.RunUntil(() => body.Disabled);
    }

    /// <summary>
    /// Clips and conditions pair up by index. Fall lasts 1 s and plays in each case; Recover lasts
    /// 2 s and plays only with the angry flag, which gives 1 + 2 = 3 s. Ghost mode changes the
    /// alarm, not the clips.
    /// </summary>
    [Theory]
    [InlineData(DifficultyMode.Medium, false, 1, 1)]
    [InlineData(DifficultyMode.Medium, true, 3, 1)]
    [InlineData(DifficultyMode.Ghost, false, 1, 0)]
    public void A_reaction_plays_the_clips_that_apply_and_raises_the_alarm(
        DifficultyMode mode, bool angry, float seconds, int alarms)
    {
        using var world = new EnemyWorld();
        var body = new MinionsAnimatorAbility
        {
            seePlayerReactionClips = [EnemyWorld.Fall, EnemyWorld.Recover],
            clipConditions = ["", "angry"],
        };
        world.Add(body);
        world.Start();
        // With its hearing off, the minion cannot answer the alarm that its own reaction raises,
        // which could change the speed asserted at the end.
        world.Part<IEnemyListenNoiseAbility>().StopAbility();
        world.Get<ISettings>().DifficultyMode = mode;
        body.Animator.SetBool("angry", angry);
        var raised = 0;
        world.Get<INoiseManager>().OnNoise += (_, _, _) => raised++;

        Near.Equal(seconds, world.Finish(body.SeePlayerReaction(default)), 0.02f);

        Assert.Equal((alarms, 3.5f), (raised, world.Speed));
    }

    /// <summary>
    /// The flag goes up halfway through the 1 s clip, so the reaction has to look at it when the
    /// clip is over and not only when it begins.
    /// </summary>
    [Fact]
    public void A_minion_that_attacks_by_the_end_of_its_reaction_does_not_run_off_and_tells_of_no_end()
    {
        using var world = new EnemyWorld();
        world.Add(new MinionsAnimatorAbility { seePlayerReactionClips = [EnemyWorld.Fall] }.As(out var body));
        world.Start();
        world.Part<IEnemyListenNoiseAbility>().StopAbility();
        var ends = 0;
        body.seeplayerReactionEnds += () => ends++;

        var reaction = body.SeePlayerReaction(default);
        world.Run(0.5f);
        body.Animator.SetBool(EnemyParameters.Attacking, true);
        world.Finish(reaction);

        Assert.Equal((0, 0), (world.Speed, ends));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1.5f)]
    public void A_minion_lies_blind_and_still_through_its_pause_which_its_death_ends_for_good(bool dies, float seconds)
    {
        using var world = new EnemyWorld();
        world.Add(new MinionsAnimatorAbility().As(out var body));
        world.Start();
        world.Send(0, 9);
        world.Run(0.5f);

        // Rest serves as a marker: if the pause or the refused order to walk touched the
        // animation, the comparison below would show another clip.
        body.Animator.CrossFade("Rest", 0);
        var pause = body.DisableTemp(2, default);
        var position = world.Enemy.Position;
        body.StartWalking(run: false);
        // The player stands in plain view 5 m off, so a state that is still Patrol proves that the
        // minion does not see.
        world.PutPlayerAt(0, 5);
        world.Run(seconds);
        Assert.Equal((0, State.Patrol, "Rest"), (world.Speed, world.State, world.Animation));
        Near.Equal(position, world.Enemy.Position, 0.01f);
        // Out of sight again before the pause ends, or the survivor would give chase instead of
        // walking on at speed 1.
        world.PutPlayerAt(60, 60);
        var dying = dies ? world.Part<IKillable>().Die(activeRagdoll: false, diedTime: 0.5f) : Task.CompletedTask;

        // A pause of 2 s takes 2.2 s, so after 1 s there are 1.2 s left. Death at 1.5 s cuts the
        // remaining 0.7 s down to 0.2 s.
        Near.Equal(dies ? 0.2f : 2.2f - seconds, world.Finish(pause), 0.05f);
        world.Finish(dying);
        world.Step();
        Assert.Equal((dies ? 0 : 1, !dies), (world.Speed, world.Animation == "Walk"));
    }

    [Theory]
    [InlineData("cutscene")]
    [InlineData("player killed")]
    public void A_minions_pause_ends_within_a_frame_when_a_cutscene_begins_or_the_player_is_killed(string cause)
    {
        using var world = new EnemyWorld();
        // The cutscene is found by its name, so cutSceneName, the entry in the manager's list and
        // the name passed to PlayCutscene have to agree.
        var cutscene = new Cutscene
        {
            cutSceneName = "Film",
            cutsceneAnimation = new TimelinePlayer { timeline = new Timeline(2) }.As(out var film),
            useGameTime = true,
        };
        world.Spawn(new SceneObject("Film", active: false) { film, cutscene });
        ((CutsceneManager)world.Get<ICutsceneManager>()).cutscenes.Add(cutscene);
        world.Add(new MinionsAnimatorAbility().As(out var body));
        world.Start();
        var pause = body.DisableTemp(30, default);
        world.Run(3);

        var cut = cause == "cutscene"
            ? world.Get<ICutsceneManager>().PlayCutscene("Film", 0, false, true, default)
            : world.Player.JumpScare(world.Enemy.Position);

        // Left alone, the pause would run for some 27 s more. The bound of 0.3 s leaves room for
        // the 0.2 s tail.
        Assert.InRange(world.Finish(pause), 0, 0.3f);
        world.Finish(cut);
    }

    [Fact]
    public void A_reaction_stops_the_minion_and_then_plays_out_the_clip_that_it_cut_short()
    {
        using var world = new EnemyWorld();
        world.Add(new MinionsAnimatorAbility
        {
            seePlayerReactionClips = [EnemyWorld.Fall],
            reactionModifierVariableName = "mad",
            seePlayerReactionModifiedClips = [EnemyWorld.Recover, EnemyWorld.Fall],
        }.As(out var body));
        world.Start();
        world.Part<IEnemyListenNoiseAbility>().StopAbility();
        world.Send(0, 9);
        world.Run(0.5f);
        // Recover takes 2 s and is interrupted after 0.5 s, so that the reaction has a clip to
        // take up again.
        var custom = body.PlayCustomAnimation([EnemyWorld.Recover], walk: false);
        world.Run(0.5f);
        body.Animator.SetBool("mad", true);

        var ends = 0;
        body.seeplayerReactionEnds += () => ends++;
        var reaction = body.SeePlayerReaction(default);
        world.Step();
        Assert.Equal(("Recover", 0), (world.Animation, world.Speed));
        world.Run(2.1f);
        Assert.Equal("Fall", world.Animation);

        // The modified clips last 2 + 1 = 3 s, then the interrupted Recover plays for its full 2
        // s, not just the 1.5 s it had left. Of these 5 s, 2.1 s have passed.
        Near.Equal(3 + 2 - 2.1f, world.Finish(reaction), 0.05f);
        Assert.Equal((3.5f, 1), (world.Speed, ends));
        world.Finish(custom);
        world.Sounds.Clear();
        body.FallSound();
        Assert.Equal(["ChickenFall"], world.Sounds);
    }

    [Fact]
    public void A_cancelled_reaction_or_pause_leaves_no_flag_behind()
    {
        using var world = new EnemyWorld();
        using var cancel = new CancellationTokenSource();
        world.Add(new MinionsAnimatorAbility { seePlayerReactionClips = [EnemyWorld.Fall] }.As(out var body));
        world.Start();
        var ct = cancel.Token;
        // All three share one token and are begun on top of each other. A call that had been
        // turned down would have completed normally, so IsCanceled also shows that each was really
        // pending.
        Task[] sequences = [body.SeePlayerReaction(ct), body.CatchPlayer(default, ct), body.DisableTemp(ct)];

        cancel.Cancel();
        world.Step();

        Assert.All(sequences, sequence => Assert.True(sequence.IsCanceled));
        // A flag left set by any cancelled sequence would make the body refuse this clip or
        // complete the next reaction at once.
        Assert.True(world.ResultOf(body.PlayCustomAnimation([EnemyWorld.Fall], walk: true)));
        Assert.False(body.SeePlayerReaction(default).IsCompleted);
    }

    [Fact]
    public void A_narcoleptic_sleeps_whenever_it_has_been_awake_long_enough_and_not_in_another_pause()
    {
        using var world = new EnemyWorld();
        world.Add(
            new MinionsAnimatorAbility().As(out var body),
            new MinionNarcolepsyBehaviour { narcolepsyClip = EnemyWorld.Fall, timeBetweenSleep = 6, sleepTime = 3 });
        world.Start();

        Near.Equal(6, world.RunUntil(() => body.Disabled), 0.06f);
        Assert.Equal("Fall", world.Animation);
        Near.Equal(3.2f, world.RunUntil(() => !body.Disabled), 0.04f);
        Near.Equal(6, world.RunUntil(() => body.Disabled), 0.04f);
        world.RunUntil(() => !body.Disabled);

        world.Run(1);
        var pause = body.DisableTemp(10, default);
        // The other pause starts 1 s after waking. Sleep follows 6 s after its end, not 5 s, so
        // the waking time is counted afresh after any pause.
        Near.Equal(10.2f + 6, world.RunUntil(() => world.Animation == "Fall"), 0.05f);
        Assert.True(pause.IsCompleted);
    }

    [Fact]
    public void A_caged_minion_gets_up_at_the_first_noise()
    {
        using var world = new EnemyWorld();
        world.Add(new MinionsAnimatorAbility(), new MinionsRestBehaviour());
        world.Start(State.Rest);
        Assert.False(world.Part<NavAgent>().IsEnabled);

        world.MakeNoise(3, 0);

        // No time is run between the noise and this check, so the minion has to rise within the
        // noise call itself.
        Assert.Equal(
            (State.GoToCheckLocation, "GetUp", 1),
            (world.State, world.Animation, world.Part<Animator>().GetInt("Nervous")));
    }
}
