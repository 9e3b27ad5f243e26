/*
 * Checks what deaths, stuns, traps, shocks and cures do to an enemy, how long each holds it and
 * what state it is left in. Each test builds its own EnemyWorld, passes the part that takes the
 * harm as an extra, triggers the harm directly or through physics, and then runs the clock. Tasks
 * that outlast the call are kept or forgotten while time is stepped, since waiting on them at once
 * would hide what happens in between. Where bones matter, AddWithRagdoll supplies an enemy with a
 * single bone 1 m up, whose local height tells whether the ragdoll has taken over.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Views;
using VKR.Game.IA.Enemy.Abilities.Minions;

namespace Quorvane.Tests.Enemies;

public class HarmTests
{
    /// <summary>
    /// The film lasts 12 s and starts 3 s into a death of 20 s, so 20 - 3 + 12 = 29 s remain from
    /// that moment. The enemy walks half a second after that, and the noise must change its state
    /// without a further step.
    /// </summary>
    [Fact]
    public void A_cutscene_lengthens_a_death_after_which_the_enemy_patrols_and_hears_again()
    {
        using var world = new EnemyWorld();
        var film = new TimelinePlayer { timeline = new Timeline(12) };
        var cutscene = new Cutscene { cutSceneName = "Film", cutsceneAnimation = film, useGameTime = true };
        // Spawned inactive, and then listed with the manager by hand so that it can be found by
        // name.
        world.Spawn(new SceneObject("Film", active: false) { film, cutscene });
        ((CutsceneManager)world.Get<ICutsceneManager>()).cutscenes.Add(cutscene);
        world.Add();
        world.Start();

        var death = world.Part<IKillable>().Die(activeRagdoll: false, diedTime: 20);
        world.Run(3);
        world.Get<ICutsceneManager>().PlayCutscene("Film", 0, false, true, default).Forget();

        Near.Equal(29, world.RunUnevenlyUntil(() => death.IsCompleted), 0.05f);
        Near.Equal(0.5f, world.RunUntil(() => world.Speed > 0), 0.02f);
        world.MakeNoise(3, 0);
        Assert.Equal(State.GoToCheckLocation, world.State);
    }

    /// <summary>
    /// The last value is the number of OnBeResurrected events: one when the death is cut short by
    /// the game, the player or a cancel, none when a new start revives the enemy.
    /// </summary>
    [Theory]
    [InlineData("game ends", 1)]
    [InlineData("player dies", 1)]
    [InlineData("cancelled", 1)]
    [InlineData("restarted", 0)]
    public void A_death_is_cut_short_and_the_bones_are_put_back(string cause, int resurrections)
    {
        using var world = new EnemyWorld();
        var bone = AddWithRagdoll(world);
        var (life, raised) = (world.Part<KillableEnemy>(), 0);
        life.OnBeResurrected += () => raised++;
        world.Part<IEnemyAnimator>().GetDeadlyShot(ragdol: true, diedTime: 5).Forget();
        world.Run(1);
        // Shows that the bone really fell; without this, finding it back in place below would
        // prove nothing.
        Assert.True(bone.LocalPosition.Y < 0.5f);

        Action cut = cause switch
        {
            "game ends" => world.Get<IGameRestarter>().EndGame,
            "player dies" => world.Player.ForceDeath,
            "cancelled" => life.CancelDie,
            _ => () => world.Start(x: 8),
        };
        cut();
        world.Step();

        Assert.True(life.IsAlive);
        Near.Equal(Vector3.Up, bone.LocalPosition);
        // Only 4 s of the death were left, so 6 s go past its planned end and would reveal a
        // second resurrection from the abandoned timer.
        world.Run(6);
        Assert.Equal(resurrections, raised);
    }

    /// <summary>
    /// The ball starts 1 m ahead and has about 0.6 m to cover to the capsule, given the radii of
    /// 0.3 and 0.1. Even at 1.5 m/s it arrives within 0.4 s of the one second run, so the slow case
    /// is turned down for its speed and not because it missed. The stun of 4 s is still on at the
    /// check.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true, false)]
    [InlineData(6, false, false)]
    [InlineData(6, true, true)]
    public void Only_an_item_that_flies_fast_stuns(float speed, bool isItem, bool stuns)
    {
        using var world = new EnemyWorld();
        world.Add(new HittableByItem { stunTime = 4 });
        var thrown = world.Spawn(new SceneObject("Thrown", new(0, 1, 1))
        {
            new SphereCollider { Radius = 0.1f },
            new RigidBody { UsesGravity = false, Velocity = Vector3.Back * speed },
        });
        // Being Grabbable is what makes the thrown body an item.
        if (isItem)
            thrown.Add(new Grabbable());

        world.Run(1);

        Assert.Equal(stuns, world.Part<IDeactivatable>().Disabled);
    }

    /// <summary>
    /// The animator flag drops after 4 s and the enemy moves 3 s later, 7 s after the hit. The
    /// state must be unchanged when the flag drops, so nothing the behaviour had under way before
    /// the hit may move it on.
    /// </summary>
    [Fact]
    public void A_stun_holds_three_seconds_longer_than_it_shows_and_a_pause_that_ends_meanwhile_wakes_nobody()
    {
        using var world = new EnemyWorld();
        world.Add(new HittableByItem { stunTime = 4, animatorParameterToActive = "stunned" }.As(out var hittable));
        world.Start(State.GoToCheckLocation);
        world.Run(0.1f);

        hittable.GetHitByItem().Forget();
        // Puts the player 0.8 m in front of the enemy's face. That the state stays and the player
        // can still move shows that a stunned enemy neither notices nor catches.
        world.PutPlayerAt(0, 0.8f);

        Near.Equal(4, world.RunUnevenlyUntil(() => !world.Part<Animator>().GetBool("stunned")), 0.05f);
        Assert.Equal((State.GoToCheckLocation, true), (world.State, world.Player.CanMove));
        Near.Equal(3, world.RunUnevenlyUntil(() => world.Speed > 0), 0.05f);
    }

    /// <summary>
    /// The stun runs out while the player is dead, so nothing should be left over from it that
    /// holds the enemy once both are brought back.
    /// </summary>
    [Fact]
    public void An_enemy_whose_player_died_during_its_stun_walks_again_after_a_start()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        var stun = world.Part<IEnemyAnimator>().GetHit("stunned", false, 1);
        world.Player.ForceDeath();
        world.Finish(stun);

        // The player has to be alive again before the enemy is restarted, and far enough away that
        // the enemy patrols at walking speed, 1, instead of giving chase.
        world.Finish(world.Player.Spawn(world.Mark(60, 60, y: 0.605f).Transform, visible: true, default));
        world.Start(x: 8);

        Assert.Equal(1, world.Speed);
    }

    /// <summary>
    /// Expected times are the hold of 20.6 s plus the recovery: 2 s where the Recover clip plays,
    /// 0.5 s where it doesn't. The plain shock adds 5 s of its own in front, giving 26.1 s.
    /// </summary>
    [Theory]
    [InlineData("clips", 20.6f + 2)]
    [InlineData("shock", 5 + 20.6f + 0.5f)]
    [InlineData("shock with clips", 20.6f + 2)]
    [InlineData("ragdoll", 20.6f + 0.5f)]
    public void A_trap_is_announced_while_the_enemy_lives_and_holds_it_until_it_has_recovered(
        string kind, float seconds)
    {
        using var world = new EnemyWorld();
        TimedTrappable trappable = kind switch
        {
            "clips" => new Trappable
            {
                fallIntoTrapAnimatorStateName = "Fall",
                recoverFromTrapClips = [EnemyWorld.Recover],
            },
            "ragdoll" => new TrappableRagdoll { minForce = 3, maxForce = 3 },
            _ => new TrappableElectrocute(),
        };
        (trappable.minTrapTime, trappable.maxTrapTime) = (20.6f, 20.6f);
        // A shock part is present in all four cases, but the clip and ragdoll traps are expected
        // to take no longer for it.
        Component shock = kind == "shock"
            ? new Electrocutable()
            : new ElectrocutableDisableTemp { clipsDead = [EnemyWorld.Fall], clipsRecover = [EnemyWorld.Recover] };
        var bone = AddWithRagdoll(world, trappable, shock, new ShowMessageOnTrapped { message = "held {0} s" });
        var back = false;
        world.Part<IEnemyAnimator>().OnEnableAI += () => back = true;
        // Hidden, so that the enemy goes back to patrolling instead of following the player, yet 4
        // m away, near enough for the announcement.
        world.Player.TargetBehaviour.IsVisible = false;
        world.PutPlayerAt(0, 4);

        trappable.FallIntoTrap(world.Enemy.Position).Forget();

        // Read before any step, so the message has to appear within the call itself. The 20.6 s
        // are shown rounded, as 21.
        Assert.StartsWith("held 21 s", ((GameMessageView)world.Get<ICanvasRoot>().GameMessageView).text.Text);
        world.Run(0.1f);
        // Only the blast lifts the bone above its resting height of 1 m; the other traps leave it
        // there or lower.
        Assert.Equal(kind == "ragdoll", bone.LocalPosition.Y > 1.05f);
        // The 0.1 s already run is taken off, since RunUntil counts from here.
        Near.Equal(seconds - 0.1f, world.RunUntil(() => back), 0.06f);
        world.Run(0.1f);
        Assert.Equal((State.Patrol, 1, "Walk"), (world.State, world.Speed, world.Animation));
    }

    /// <summary>
    /// The player stands on the line x = 8 where the enemy was started, so the distance is simply
    /// the z value. Between 4 and 6 m the announcement stops; being hidden plays no part, as it is
    /// the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(6, false)]
    public void A_trap_is_announced_to_a_player_within_earshot_of_it_but_not_to_one_who_only_sees_the_enemy(
        float distance, bool announced)
    {
        using var world = new EnemyWorld();
        var trappable = new Trappable
        {
            fallIntoTrapAnimatorStateName = "Fall",
            recoverFromTrapClips = [EnemyWorld.Recover],
            minTrapTime = 2,
            maxTrapTime = 2,
        };
        world.Add(trappable, new ShowMessageOnTrapped { message = "held {0} s" });
        world.Start(x: 8);
        world.Player.TargetBehaviour.IsVisible = false;
        world.PutPlayerAt(8, distance);
        world.Step();

        var trapped = trappable.FallIntoTrap(world.Enemy.Position);

        // Taken right after the call and before the trap is waited out, so that it is the
        // announcement and not a later text that is compared.
        var text = ((GameMessageView)world.Get<ICanvasRoot>().GameMessageView).text.Text;
        Assert.Equal(announced, text.StartsWith("held 2 s", StringComparison.Ordinal));
        world.Finish(trapped);
    }

    /// <summary>
    /// The bone staying within 0.01 of its place after a second shows that the death is played by a
    /// clip: a ragdoll would have dropped it.
    /// </summary>
    [Theory]
    [InlineData("poison")]
    [InlineData("explosion")]
    public void A_poisoning_or_an_explosion_kills_with_its_clip_and_leaves_the_bones_in_place(string cause)
    {
        using var world = new EnemyWorld();
        // BuildEnemy picks up this animator because it comes among the extras, so the clips set
        // here belong to the body that is later poisoned or blown up.
        var bone = AddWithRagdoll(world, new ZorvikAnimator
        {
            getPoisonedClip = EnemyWorld.Fall,
            explodeClip = EnemyWorld.Recover,
        }.As(out var body));

        (cause == "poison" ? (Action)body.GetPoisoned : body.Explode)();
        world.Run(1);

        Assert.False(world.Part<IKillable>().IsAlive);
        Near.Equal(Vector3.Up, bone.LocalPosition, 0.01f);
    }

    /// <summary>
    /// The same hit is given in both cases and only the crouch flag differs. One second in, the
    /// bone of the crouched enemy has dropped below 0.5 while that of the upright one is still up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thrown_item_throws_the_bones_of_a_crouched_enemy_only(bool crouched)
    {
        using var world = new EnemyWorld();
        var bone = AddWithRagdoll(world, new HittableByItem { stunTime = 2 }.As(out var hittable));
        world.Part<IEnemyAnimator>().Animator.SetBool("crouch", crouched);

        var hit = hittable.GetHitByItem();
        world.Run(1);

        Assert.Equal(crouched, bone.LocalPosition.Y < 0.5f);
        world.Finish(hit);
    }

    /// <summary>
    /// Running for 60 s shows that no revival follows, unlike the timed deaths above. The keys are
    /// unlocked by the AI being switched off, and the event is achieved because the only enemy it
    /// lists is dead.
    /// </summary>
    [Fact]
    public void An_explosion_kills_for_good_and_lets_the_player_at_what_the_enemy_carries()
    {
        using var world = new EnemyWorld();
        var keys = world.Spawn(new Interactable());
        world.Add(new HittableByExplosion().As(out var hittable), new EnableInteractableOnDisableAI
        {
            interactable = keys,
        });
        world.Spawn(new AchieveCheckableEventOnEnemiesAreDead
        {
            enemyObjects = [world.Enemy.Owner],
            eventToAchieveOnCheatName = "Clear",
        });
        world.Start();
        // Confirms that a running enemy locks what it carries, so that finding it enabled at the
        // end means something.
        Assert.False(keys.Enabled);

        hittable.HitByExplosion();
        world.Run(60);

        Assert.Equal((false, 0, true), (world.Part<IKillable>().IsAlive, world.Speed, keys.Enabled));
        Assert.True(world.Get<ICheckableEventsProvider>().GetCheckableEvent("Clear").Achieved);
    }

    /// <summary>
    /// The enemy is sent towards z = 9 through a curing trigger at z = 3. The direct Cure that
    /// follows is a second request, and it must not produce another replacement.
    /// </summary>
    [Fact]
    public void A_cure_leaves_one_replacement_where_the_enemy_stood()
    {
        using var world = new EnemyWorld();
        // The agent is captured as it is added, and the walker after it uses it, so the order of
        // the two entries matters.
        var cured = new Template(() => new SceneObject("Cured")
        {
            new NavAgent().As(out var agent),
            new EnemyWalkerNavigation { agent = agent },
        });
        world.Add(new EnemyCurableReplace { prefabToReplace = cured }.As(out var curable));
        world.AddTrigger(new(0, 1, 3), new CureEnemyOnTriggerEnter());
        world.Start();
        world.Send(0, 9);

        world.RunUntil(() => world.Speed == 0);
        curable.Cure();
        world.Run(1);

        Assert.False(world.Enemy.Owner.IsActive);
        Near.Equal(world.Enemy.Position, Assert.Single(world.World.Scene.FindAll<IEnemyWalker>()).Position);
    }

    /// <summary>
    /// The pose is recorded while the enemy still stands, since after the fall there would be
    /// nothing upright to return to. The test then applies the blend itself by calling
    /// LerpToAnimation.
    /// </summary>
    [Fact]
    public void A_fallen_ragdoll_can_be_blended_back_into_its_recorded_pose()
    {
        using var world = new EnemyWorld();
        var bone = AddWithRagdoll(world, new ResurrectFromRagdollToAnimation().As(out var blend));
        world.Enemy.StopAI();
        blend.RecordAnimationData();
        world.Part<IRagdoll>().EnableRagdoll();
        world.Run(2);

        blend.StartLerping();
        world.Run(0.3f);
        blend.LerpToAnimation();
        // A height between the floor and 1 m shows a gradual blend; a jump to the recorded pose
        // would already read 1.
        Assert.InRange(bone.LocalPosition.Y, 0.3f, 0.8f);
        world.RunUntil(() => !blend.Lerping);
        // One more call after the blend has ended must land on the recorded pose exactly.
        blend.LerpToAnimation();
        Near.Equal(Vector3.Up, bone.LocalPosition);
    }

    /// <summary>
    /// The stop falls 0.2 s after the revival, before the enemy is on its way again. Three seconds
    /// on, the destination must be the one noted before the stop, which shows that the interrupted
    /// recovery didn't send it anywhere.
    /// </summary>
    [Fact]
    public void A_stop_while_getting_up_sends_the_enemy_on_no_new_round()
    {
        using var world = new EnemyWorld();
        AddWithRagdoll(world);
        var life = world.Part<KillableEnemy>();
        world.Part<IEnemyAnimator>().GetDeadlyShot(ragdol: true, diedTime: 2).Forget();
        world.RunUntil(() => life.IsAlive, timeout: 3);
        world.Run(0.2f);
        var goal = world.Part<IEnemyWalker>().Destination;

        world.Enemy.StopAI();
        world.Run(3);

        Assert.Equal((goal, false), (world.Part<IEnemyWalker>().Destination, world.Enemy.IsRunning));
    }

    /// <summary>
    /// Attaches the bone before the enemy is spawned, so it is there when the ragdoll wakes up, and
    /// then starts a patrol at the origin. The returned transform reads (0, 1, 0) locally as long
    /// as the ragdoll has not moved it.
    /// </summary>
    internal static Transform AddWithRagdoll(EnemyWorld world, params Component[] extras)
    {
        var enemy = world.BuildEnemy([new EnemyRagdoll(), .. extras]);
        var bone = enemy.Add(new SceneObject("Bone", Vector3.Up)
        {
            new SphereCollider { Radius = 0.1f },
            new RigidBody(),
            new RagdollBone(),
        });
        world.Add(enemy);
        world.Start();
        return bone.Transform;
    }
}
