/*
 * Drives the enemy's body through EnemyAnimatorAbility in simulated time and judges it by what
 * shows: the clip, the animator's flags, the walking speed, the sounds and the player's freedom to
 * move. A typical test builds an EnemyWorld, adds the enemy, starts it, lets it run briefly, then
 * triggers an action and steps or finishes its task. Add must come before Part, which fetches
 * pieces of that enemy. Tests of flags or colliders alone may skip Start. The player's death, the
 * enemy's own death and a stun in progress each change what later calls do.
 */
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Abilities;
using VKR.Game.IA.Enemy.Abilities.Minions;

namespace Quorvane.Tests.Enemies;

public class BodyTests
{
    [Theory]
    [InlineData("", "Attack", "Attack")]
    [InlineData("crouch", "CrouchAttack", "CrouchAttack")]
    [InlineData("climb", "AttackClimbing", "AttackClimbing")]
    [InlineData("climb crouch", "AttackClimbing", "AttackClimbing")]
    [InlineData("player under a ledge", "DownAttack", "Attack")]
    [InlineData("player bent in the open", "Attack", "Attack")]
    public void The_blows_suit_the_pose_of_the_enemy_and_of_the_player(string pose, string kill, string grab)
    {
        // A thin slab at about height 1 serves as the ledge: the player at x = 0 is beneath it and
        // at x = 5 is in the open.
        using var world = new EnemyWorld(EnemyWorld.Wall(new(0, 1.05f, 3), new(2, 0.1f, 2)));
        world.Add();
        var body = world.Part<EnemyAnimatorAbility>();
        world.PutPlayerAt(pose == "player under a ledge" ? 0 : 5, 3);
        // Both player poses bend him down, so the ledge alone makes the difference between
        // DownAttack and Attack.
        if (pose.StartsWith("player", StringComparison.Ordinal))
            world.Finish(world.Player.BendDown());

        // A pose may name both flags; the "climb crouch" row shows that climbing wins over
        // crouching.
        body.Animator.SetBool("crouch", pose.Contains("crouch", StringComparison.Ordinal));
        body.Animator.SetBool("climb", pose.Contains("climb", StringComparison.Ordinal));

        body.PlayAttackAnimation();
        Assert.Equal(kill, world.Animation);
        body.PlayCatchAnimation();
        Assert.Equal((grab, true), (world.Animation, body.Animator.GetBool("attacking")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_holds_the_player_and_the_enemy_turns_to_him_unless_it_hangs_on_a_ladder(bool climbing)
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        // The enemy gets going first, so that the speed of 0 below is the kill's doing.
        world.Run(0.5f);
        world.PutPlayerAt(5, 0);
        var body = world.Part<EnemyAnimatorAbility>();
        if (climbing)
            body.StartClimbing(climbUp: true);

        var kill = body.KillPlayer(world.Player.PlayerCamera.Transform.Position, default);
        world.Step();

        Assert.Equal((false, false, 0f), (world.Player.CanMove, world.Player.CanLook, world.Speed));
        // The player stands to the right, and a dot product above 0.99 means facing him to within
        // about 8 degrees. On a ladder the enemy must not have turned that way.
        Assert.Equal(!climbing, Vector3.Dot(world.Enemy.Transform.Forward, Vector3.Right) > 0.99f);
        world.Finish(kill);
        Assert.False(body.Animator.GetBool("climb"));
    }

    [Fact]
    public void A_catch_silences_and_blinds_the_enemy_and_its_end_frees_only_a_living_player()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        world.Run(0.5f);
        world.PutPlayerAt(-5, 0);
        var body = world.Part<EnemyAnimatorAbility>();
        var hushed = 0;
        body.OnStopVoices += () => hushed++;

        var catching = body.CatchPlayer(default, default);
        world.Step();

        Assert.Equal((1, false, 0f), (hushed, world.Player.CanMove, world.Speed));
        Assert.True(Vector3.Dot(world.Enemy.Transform.Forward, Vector3.Left) > 0.99f);
        // Even a visible player must stay unseen while the catch lasts.
        world.Player.TargetBehaviour.IsVisible = true;
        world.Run(0.2f);
        Assert.False(world.Part<IEnemySeeTarget>().SeeTarget);
        world.Finish(catching);
        // Ending the catch is a separate call from finishing its task, and after it the player can
        // move.
        body.OnFinishCatch();
        Assert.True(world.Player.CanMove);

        // For a dead player the second catch does nothing: no new hush, no attacking flag, and its
        // end leaves him unable to move.
        world.Player.ForceDeath();
        body.Animator.SetBool("attacking", false);
        world.Finish(body.CatchPlayer(default, default));
        body.OnFinishCatch();
        Assert.Equal((1, false, false), (hushed, body.Animator.GetBool("attacking"), world.Player.CanMove));
    }

    [Fact]
    public void The_blow_is_heard()
    {
        using var world = new EnemyWorld();
        world.Add();
        // Sounds made while the enemy was added are dropped, so the list holds the blow alone.
        world.Sounds.Clear();

        world.Part<EnemyAnimatorAbility>().HitPlayerSound();

        Assert.Equal(["Slap"], world.Sounds);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void A_climb_is_told_its_way_and_ends_when_stopped(bool up, float direction)
    {
        using var world = new EnemyWorld();
        world.Add();
        var body = world.Part<EnemyAnimatorAbility>();

        body.StartClimbing(up);
        // The step lets the animator take up the clip before its name is read.
        world.Step();
        Assert.Equal(("Climb", direction, true), (world.Animation, body.Animator.GetFloat("climbDirection"), body.Animator.GetBool("climb")));

        body.StopClimbing();
        Assert.False(body.Animator.GetBool("climb"));
    }

    [Theory]
    [InlineData("poison")]
    [InlineData("explosion")]
    public void Poison_and_explosions_kill_for_good_with_their_own_clip_but_not_once_the_player_is_dead(string cause)
    {
        using var world = new EnemyWorld();
        // Two ready-made clips are borrowed so the causes can be told apart: Fall plays for poison
        // and Recover for an explosion.
        world.Add(new ZorvikAnimator
        {
            getPoisonedClip = EnemyWorld.Fall,
            explodeClip = EnemyWorld.Recover,
        });
        world.Start();
        world.Run(0.5f);
        var body = world.Part<EnemyAnimatorAbility>();
        var hushed = 0;
        body.OnStopVoices += () => hushed++;
        Action kill = cause == "poison" ? body.GetPoisoned : body.Explode;

        // While the player is dead the same call must leave the enemy alive and its voices alone.
        world.Player.ForceDeath();
        kill();
        Assert.Equal((0, true), (hushed, world.Part<IKillable>().IsAlive));

        // Spawning brings the player back, far from the enemy, so the repeated call now takes
        // hold.
        world.Finish(world.Player.Spawn(world.Mark(60, 60, y: 0.605f).Transform, visible: true, default));
        kill();
        world.Run(0.5f);

        Assert.Equal(cause == "poison" ? "Fall" : "Recover", world.Animation);
        Assert.Equal((1, false, false), (hushed, world.Part<IKillable>().IsAlive, body.Animator.GetBool("isAlive")));
        Assert.Equal(0, world.Speed);
    }

    [Fact]
    public void A_death_by_hand_stills_the_figure_with_a_cry_and_a_resurrection_gives_it_back_its_body()
    {
        using var world = new EnemyWorld();
        world.Add(new ZorvikAnimator { dieSoundName = "Cry" });
        var body = world.Part<EnemyAnimatorAbility>();
        world.Sounds.Clear();

        body.OnDie();
        // The collider is switched off by hand, so finding it on again proves that the
        // resurrection restores it.
        world.Part<CapsuleCollider>().IsEnabled = false;
        Assert.False(body.Animator.IsEnabled);
        Assert.Equal(["Cry"], world.Sounds);

        body.OnResurrect();
        Assert.Equal((true, true), (body.Animator.IsEnabled, world.Part<CapsuleCollider>().IsEnabled));
    }

    [Fact]
    public void A_shock_holds_its_flag_while_it_lasts_and_a_second_blow_meanwhile_changes_nothing()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        world.Run(0.5f);
        var body = world.Part<EnemyAnimatorAbility>();

        var stun = body.GetHit("stunned", ragdoll: false, diedTime: 2);
        world.Run(1);
        Assert.True(body.Animator.GetBool("stunned"));
        // A stunned enemy ignores the order to walk, and the speed stays 0.
        body.StartWalking(run: true);
        Assert.Equal(0, world.Speed);
        // The second blow returns a finished task, and its 10 seconds are not added: of the first
        // stun's 2 seconds one has passed, so one is left.
        var again = body.GetHit("stunned", ragdoll: false, diedTime: 10);
        Assert.True(again.IsCompleted);
        Near.Equal(1, world.RunUntil(() => !body.Animator.GetBool("stunned")), 0.05f);
        world.Finish(stun);

        var shock = body.GetDeadlyShot("shocked", ragdoll: false, diedTime: 1);
        world.Run(0.5f);
        // The deadly shot also clears isAlive while it lasts, yet once it is over the enemy walks
        // again at speed 1.
        Assert.Equal((true, false), (body.Animator.GetBool("shocked"), body.Animator.GetBool("isAlive")));
        world.Finish(shock);
        Assert.False(body.Animator.GetBool("shocked"));
        world.Run(0.5f);
        Assert.Equal((1f, true), (world.Speed, body.Animator.IsEnabled));
    }

    [Fact]
    public void A_start_stands_the_enemy_up_unarmed_at_a_walk_and_a_stop_lowers_its_arms()
    {
        using var world = new EnemyWorld();
        world.Add();
        var body = world.Part<EnemyAnimatorAbility>();
        // Both flags are raised by hand so that the start has something to clear.
        body.Animator.SetBool("crouch", true);
        body.Animator.SetBool("attacking", true);
        world.Start();
        Assert.Equal((false, false), (body.Animator.GetBool("crouch"), body.Animator.GetBool("attacking")));

        body.StartWalking(run: true);
        world.Run(0.2f);
        body.PlayCatchAnimation();
        var stops = 0;
        body.OnStopWalking += () => stops++;
        body.StopWalking();
        Assert.Equal((false, 1), (body.Animator.GetBool("attacking"), stops));
    }

    [Fact]
    public void A_dead_enemy_or_a_dead_player_stops_the_walking_for_good()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        var body = world.Part<EnemyAnimatorAbility>();
        var stops = 0;
        body.OnStopWalking += () => stops++;

        // After the player's death a stop is still announced once, but the following order to walk
        // has no effect.
        world.Player.ForceDeath();
        body.StopWalking();
        body.StartWalking(run: false);
        world.Run(0.2f);
        Assert.Equal((0f, 1), (world.Speed, stops));

        // A dead enemy announces no stop, so the count stays at 1.
        world.Part<IKillable>().IsAlive = false;
        body.StopWalking();
        Assert.Equal(1, stops);
    }

    [Fact]
    public void The_animator_is_told_the_walking_speed_smoothly()
    {
        using var world = new EnemyWorld();
        world.Add(new ZorvikAnimator { dampTimeForAnimator = 0.3f, dampDeltaTimeForAnimator = 1 });
        world.Start();
        var animator = world.Part<Animator>();

        world.Run(0.05f);
        // Damping leaves the value on its way from 0 to 1 after 0.05 s, and close to 1 two seconds
        // later. A stop is not damped and shows 0 after one step.
        Assert.InRange(animator.GetFloat("walkSpeed"), 0.01f, 0.5f);
        world.Run(2);
        Near.Equal(1, animator.GetFloat("walkSpeed"), 0.02f);
        world.Part<EnemyAnimatorAbility>().StopWalking();
        world.Step();
        Assert.Equal(0, animator.GetFloat("walkSpeed"));
    }

    [Fact]
    public void An_enemy_sleeps_only_when_still_lying_out_of_the_way_and_a_cage_rouses_it_more_each_time()
    {
        using var world = new EnemyWorld();
        world.Add();
        var body = world.Part<EnemyAnimatorAbility>();
        var (agent, capsule) = (world.Part<NavAgent>(), world.Part<CapsuleCollider>());

        // A walkSpeed of 1 counts as moving, so Sleep is refused and both the agent and the
        // capsule stay on.
        body.Animator.SetFloat("walkSpeed", 1);
        body.Sleep();
        Assert.Equal((true, true), (agent.IsEnabled, capsule.IsEnabled));

        body.Animator.SetFloat("walkSpeed", 0);
        // Sleep resets Nervous from 3 to 0, and each GetUpCage then adds one, which gives the 2 at
        // the end.
        body.Animator.SetInt("Nervous", 3);
        body.Sleep();
        world.Step();
        Assert.Equal(("Sleep", false, false, 0), (world.Animation, agent.IsEnabled, capsule.IsEnabled, body.Animator.GetInt("Nervous")));

        body.GetUpCage();
        body.GetUpCage();
        world.Step();
        Assert.Equal(("GetUp", true, true, 2), (world.Animation, agent.IsEnabled, capsule.IsEnabled, body.Animator.GetInt("Nervous")));
    }

    [Fact]
    public void Getting_up_takes_its_clip_and_then_the_enemy_walks_on_from_where_it_lay()
    {
        using var world = new EnemyWorld();
        world.Add();
        var agent = world.Part<NavAgent>();
        // The old goal must be forgotten: after getting up, the destination is (2, 0, 0), where
        // the enemy was moved meanwhile, not (0, 0, 8).
        agent.SetDestination(new(0, 0, 8));
        (agent.IsEnabled, agent.DrivesPosition) = (false, false);
        world.Enemy.Transform.Position = new(2, 0, 0);
        // This test does not call Start, so the walker is begun by hand.
        world.Part<IEnemyWalker>().BeginAbility();

        var getUp = world.Part<EnemyAnimatorAbility>().GetUp(default);
        world.Step();
        Assert.Equal(("GetUp", 0f), (world.Animation, world.Speed));

        Near.Equal(2, world.Finish(getUp), 0.05f);
        Assert.Equal((true, true, 1f), (agent.IsEnabled, agent.DrivesPosition, world.Speed));
        Near.Equal(new(2, 0, 0), agent.Destination);
    }

    [Theory]
    [InlineData(0, true, 1, 2)]
    [InlineData(0.5f, false, 0.5f, 0.5f)]
    public void Custom_clips_play_in_turn_for_their_length_or_the_given_time_and_the_enemy_walks_on_if_asked(
        float time, bool walk, float first, float second)
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        world.Run(0.5f);
        var body = world.Part<EnemyAnimatorAbility>();

        // A time of 0 lets each clip run its own length, 1 s for Fall and 2 s for Recover, while
        // 0.5 cuts both to half a second.
        var play = body.PlayCustomAnimation([EnemyWorld.Fall, EnemyWorld.Recover], walk, time);
        world.Step();
        Assert.Equal(("Fall", 0f), (world.Animation, world.Speed));
        Near.Equal(first, world.RunUntil(() => world.Animation == "Recover"), 0.1f);
        Near.Equal(second, world.Finish(play), 0.1f);
        Assert.Equal((true, walk ? 1 : 0), (world.ResultOf(play), world.Speed));
    }

    [Fact]
    public void Custom_clips_give_way_to_a_stun_and_the_enemy_does_not_walk_on_after_them()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        world.Run(0.5f);
        var body = world.Part<EnemyAnimatorAbility>();

        var play = body.PlayCustomAnimation([EnemyWorld.Fall, EnemyWorld.Recover], walk: true);
        world.Run(0.5f);
        // The 30 second stun is still on when the clips end, so the result is false and the speed
        // stays 0 although walking was asked for.
        body.GetHit("stunned", ragdoll: false, diedTime: 30).Forget();

        Assert.False(world.ResultOf(play));
        Assert.Equal(0, world.Speed);
    }

    [Fact]
    public void A_custom_clip_that_a_sighting_overtakes_is_reported_cut_short_and_the_enemy_runs_after_the_reaction()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        var body = world.Part<EnemyAnimatorAbility>();

        var play = body.PlayCustomAnimation([EnemyWorld.Fall], walk: true);
        world.Run(0.5f);
        // The reaction takes over from the clip, whose task reports false, and then sets the enemy
        // running at 3.5.
        var reaction = body.SeePlayerReaction(default);

        Assert.False(world.ResultOf(play));
        world.Finish(reaction);
        Assert.Equal(3.5f, world.Speed);
    }

    [Fact]
    public void On_sight_of_the_player_the_enemy_stops_for_a_second_and_then_runs_unless_it_was_stopped()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        world.Run(0.5f);
        var body = world.Part<EnemyAnimatorAbility>();
        var ends = 0;
        body.seeplayerReactionEnds += () => ends++;

        var reaction = body.SeePlayerReaction(default);
        world.Step();
        Assert.Equal(0, world.Speed);
        // A custom clip asked for during the reaction is turned down with false and does not hold
        // the reaction up.
        Assert.False(world.ResultOf(body.PlayCustomAnimation([EnemyWorld.Fall], walk: true)));
        Near.Equal(1, world.Finish(reaction), 0.05f);
        world.Run(0.2f);
        Assert.Equal((3.5f, 1), (world.Speed, ends));

        reaction = body.SeePlayerReaction(default);
        world.Run(0.5f);
        // A stop in the middle of the reaction keeps the enemy standing afterwards, yet the end is
        // still announced, which makes two.
        body.StopWalking();
        world.Finish(reaction);
        world.Run(0.2f);
        Assert.Equal((0f, 2), (world.Speed, ends));
    }

    [Fact]
    public void The_head_rests_until_the_player_is_seen_and_again_once_the_enemy_is_stunned()
    {
        using var world = new EnemyWorld();
        var enemy = world.BuildEnemy();
        var look = enemy.Add(new HeadLook { head = enemy.Add(new SceneObject("Head")).Transform });
        // The behaviour reads the sight ability of this same enemy, so it is wired up before the
        // enemy is added.
        enemy.Add(new HeadLookBehaviour { headLookAnimator = look, seeTarget = enemy.Require<SeeTargetAbility>() });
        world.Add(enemy);
        world.Start();
        world.Step();
        Assert.False(look.IsEnabled);

        world.PutPlayerAt(2, 5);
        world.Step();
        Assert.True(look.IsEnabled);
        world.Part<IEnemyAnimator>().GetHit("stunned", ragdoll: false, diedTime: 5).Forget();

        // No step runs after the hit, so the head must let go within the call itself.
        Assert.Equal((false, null), (look.IsEnabled, look.Target));
    }

    [Fact]
    public void The_selector_lets_the_head_go_when_the_player_is_lost_and_finds_him_again()
    {
        using var world = new EnemyWorld();
        // The target is this Head object under the owner of the player's collider, not the
        // player's own transform.
        var head = world.Player.TargetBehaviour.Collider.Owner.Add(new SceneObject("Head")).Transform;
        var look = new HeadLook { head = world.Mark(0, 0).Transform };
        world.Add(look, new HeadLookTargetSelector());
        world.Start();

        // In front, behind and in front again: the target must be dropped when he is lost and
        // taken up anew, each time within one step.
        foreach (var z in new[] { 5, -5, 5 })
        {
            world.PutPlayerAt(2, z);
            world.Step();
            Assert.Same(z > 0 ? head : null, look.Target);
        }
    }
}
