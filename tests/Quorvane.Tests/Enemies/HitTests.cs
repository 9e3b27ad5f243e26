/*
 * Covers the finer consequences of hitting, trapping, shocking and curing an enemy: who may take
 * what it carries, whether a repeated hit counts, which recovery plays and where a blast throws
 * the bones. The tests follow one path: build an EnemyWorld, add the part under test, start the
 * AI, cause the harm and look at the enemy while the effect lasts and after it. Counters on the
 * parts' events tell a hit that was accepted from one that was ignored. The blast test borrows
 * HarmTests.AddWithRagdoll for its bone.
 */
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Interaction;

namespace Quorvane.Tests.Enemies;

public class HitTests
{
    /// <summary>
    /// Keys left alone are locked again when the stun of 1 s ends. Using or grabbing them during
    /// the stun makes the release permanent, which the second value states.
    /// </summary>
    [Theory]
    [InlineData("left", false)]
    [InlineData("used", true)]
    [InlineData("grabbed", true)]
    public void What_the_enemy_carries_is_free_only_while_it_is_stunned_unless_the_player_has_taken_it(
        string meanwhile, bool freeAfterwards)
    {
        using var world = new EnemyWorld();
        var keys = world.Spawn(new SceneObject("Keys", new(5, 0, 5))
        {
            new BoxCollider { Size = new Vector3(0.2f) },
            new RigidBody { IsKinematic = true },
            new Selectable(),
            new Interactable(),
            new Grabbable(),
            new SceneObject("GrabTransform"),
        });
        var hand = world.Mark(5, 6);
        world.Add(new EnableInteractableOnDisableAI { interactable = keys.Require<Interactable>() });
        world.Start();
        var stun = world.Part<IEnemyAnimator>().GetHit("stunned", ragdoll: false, diedTime: 1);
        // Checked without a step in between, so the keys have to be released as soon as the stun
        // begins.
        Assert.True(keys.Require<Interactable>().Enabled);

        if (meanwhile == "used")
            world.Finish(keys.Require<Interactable>().Interact());
        else if (meanwhile == "grabbed")
            world.Finish(keys.Require<Grabbable>().ItemToHand(hand.Transform, inactiveOnGrab: true));

        world.Finish(stun);
        Assert.Equal(freeAfterwards, keys.Require<Interactable>().Enabled);
    }

    /// <summary>
    /// Follows the cure along its timeline: sound and death at once, the old body swollen above 1.1
    /// at 0.1 s, the replacement in place but still above 1.05 at 0.25 s, and back to normal size
    /// by 0.45 s.
    /// </summary>
    [Fact]
    public void A_cure_is_heard_counts_the_enemy_out_and_swells_it_before_the_swap()
    {
        using var world = new EnemyWorld();
        var cured = new Template(() => new SceneObject("Cured")
        {
            new NavAgent().As(out var agent),
            new EnemyWalkerNavigation { agent = agent },
        });
        world.Add(new EnemyCurableReplace { prefabToReplace = cured, cureAudioName = "Sigh" }.As(out var curable));
        world.Start();
        // Drops whatever was heard while the enemy was added and started, so that the list holds
        // the sound of the cure alone.
        world.Sounds.Clear();

        curable.Cure();
        Assert.Equal(["Sigh"], world.Sounds);
        Assert.False(world.Part<IKillable>().IsAlive);
        world.Run(0.1f);
        Assert.True(world.Enemy.Transform.LocalScale.X > 1.1f);
        world.Run(0.15f);
        // Finding exactly one walker means the swap has happened: the new enemy is in the scene
        // and the old one no longer turns up.
        var replacement = Assert.Single(world.World.Scene.FindAll<EnemyWalkerNavigation>()).Transform;
        Assert.True(replacement.LocalScale.X > 1.05f);
        world.Run(0.2f);
        Near.Equal(Vector3.One, replacement.LocalScale);
    }

    /// <summary>
    /// A ball at 6 m/s covers the gap to the enemy in about 0.1 s, so half a second is enough to be
    /// hit and still falls within the stun of 1 s.
    /// </summary>
    [Fact]
    public void A_thrown_item_stuns_again_once_the_enemy_has_recovered()
    {
        using var world = new EnemyWorld();
        world.Add(new HittableByItem { stunTime = 1 }.As(out var hittable));
        world.Start();
        var hits = 0;
        hittable.OnGetHitByItem += () => hits++;

        Throw();
        world.Run(0.5f);
        Assert.Equal((1, true), (hits, world.Part<IDeactivatable>().Disabled));

        // The second throw waits for the enemy to be enabled again and for one more second, so
        // that it meets a recovered enemy and not the tail of the first stun.
        world.RunUntil(() => !world.Part<IDeactivatable>().Disabled);
        world.Run(1);
        Throw();
        world.Run(0.5f);
        Assert.Equal((2, true), (hits, world.Part<IDeactivatable>().Disabled));

        // Starts the ball relative to where the enemy is now, since it may have walked on between
        // the throws.
        void Throw() => world.Spawn(new SceneObject("Thrown", world.Enemy.Position + new Vector3(0, 1, 1))
        {
            new SphereCollider { Radius = 0.1f },
            new RigidBody { UsesGravity = false, Velocity = Vector3.Back * 6 },
            new Grabbable(),
        });
    }

    /// <summary>
    /// One expected value serves both checks: an upright enemy shows the stun flag and lives, while
    /// a crouched or climbing one shows no flag and is dead. The empty pose sets no animator flag.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("crouch", false)]
    [InlineData("climb", false)]
    public void A_thrown_item_stuns_an_upright_enemy_and_fells_a_crouched_or_climbing_one(string pose, bool stunned)
    {
        using var world = new EnemyWorld();
        world.Add(new HittableByItem { stunTime = 2, animatorParameterToActive = "stunned" }.As(out var hittable));
        world.Start();
        var body = world.Part<IEnemyAnimator>();
        if (pose != "")
            body.Animator.SetBool(pose, true);

        hittable.GetHitByItem().Forget();
        world.Run(0.5f);

        Assert.Equal(stunned, body.Animator.GetBool("stunned"));
        Assert.Equal(stunned, world.Part<IKillable>().IsAlive);
    }

    /// <summary>
    /// The second shock and the second trap each come 1 s into a hold of 5 s. Both events must have
    /// fired just once.
    /// </summary>
    [Fact]
    public void A_second_shock_or_trap_while_the_first_holds_is_ignored()
    {
        using var world = new EnemyWorld();
        var trappable = new Trappable
        {
            fallIntoTrapAnimatorStateName = "Fall",
            recoverFromTrapClips = [EnemyWorld.Recover],
            minTrapTime = 5,
            maxTrapTime = 5,
        };
        var shock = new Electrocutable { diedTime = 5 };
        world.Add(trappable, shock);
        world.Start();
        var (traps, shocks) = (0, 0);
        trappable.OnBeTrapped += _ => traps++;
        shock.OnElectrocuted += _ => shocks++;

        var shocked = shock.Electrocute();
        world.Run(1);
        // Waits for both tasks, so the ignored call has to complete as well and must not leave its
        // caller hanging.
        world.Finish(Task.WhenAll(shocked, shock.Electrocute()));
        // The trap is sprung only once the enemy walks again, so that it is not swallowed by what
        // remains of the shock.
        world.RunUntil(() => world.Speed > 0);

        var trapped = trappable.FallIntoTrap(world.Enemy.Position);
        world.Run(1);
        Assert.True(world.Part<Animator>().IsEnabled);
        world.Finish(Task.WhenAll(trapped, trappable.FallIntoTrap(world.Enemy.Position)));

        Assert.Equal((1, 1), (traps, shocks));
    }

    /// <summary>
    /// The parameter "way" holds the index of the drawn clip: at 1 the state must be Recover, at 0
    /// Walk. This is checked for both the trap and the shock, which draw separately.
    /// </summary>
    [Theory]
    [InlineData("trap")]
    [InlineData("shock")]
    public void The_animator_is_told_which_recovery_was_drawn_and_that_one_plays(string cause)
    {
        using var world = new EnemyWorld();
        // The names must match states in EnemyWorld's graph, because the drawn clip and the
        // playing state are compared by name.
        AnimationClip[] recoveries = [new("Walk", 1), EnemyWorld.Recover, new("Rest", 1)];
        Component hurt = cause == "trap"
            ? new Trappable
            {
                fallIntoTrapAnimatorStateName = "Fall",
                recoverFromTrapClips = [.. recoveries],
                randomVar = "way",
                minTrapTime = 1,
                maxTrapTime = 1,
            }
            : new ElectrocutableDisableTemp
            {
                clipsDead = [EnemyWorld.Fall],
                clipsRecover = [.. recoveries],
                randomVar = "way",
                disableTime = 1,
            };
        world.Add(hurt);
        world.Start();
        var animator = world.Part<Animator>();

        var seen = new HashSet<string>();
        // Six rounds over three clips give the draw room to vary; the check after the loop fails
        // if the same recovery came up each time.
        for (var round = 0; round < 6; round++)
        {
            var fall = hurt is Trappable trap ? trap.FallIntoTrap(world.Enemy.Position) : ((IElectrocutable)hurt).Electrocute();
            // The parameter is read once the fall has given way to the recovery, when the state
            // playing is the one drawn.
            world.RunUntil(() => animator.State.Name != "Fall");
            Assert.Equal(recoveries[(int)animator.GetFloat("way")].Name, world.Animation);
            seen.Add(world.Animation);
            world.Finish(fall);
            // Leaves time after the recovery, as a trap or shock that comes while another holds
            // would be ignored and the round would test nothing.
            world.Run(2);
        }

        Assert.True(seen.Count > 1);
    }

    /// <summary>
    /// The blast comes from slightly beyond the trap along +z. With the trap under the enemy that
    /// point lies in front of the bone and pushes it towards -z; with the trap 2 m behind, the
    /// point is still behind the bone and pushes it towards +z. Multiplying by the expected
    /// direction lets one comparison serve both.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(-2, 1)]
    public void A_blast_trap_throws_the_bones_away_from_a_point_just_ahead_of_it(float trapZ, int way)
    {
        using var world = new EnemyWorld();
        var trap = new TrappableRagdoll { minForce = 3, maxForce = 3, minTrapTime = 5, maxTrapTime = 5 };
        var bone = HarmTests.AddWithRagdoll(world, trap);

        trap.FallIntoTrap(new(0, 0, trapZ)).Forget();
        world.Run(0.3f);

        Assert.True(bone.Position.Z * way > 0.02f, $"The bone is at {bone.Position}.");
    }

    /// <summary>
    /// No EnemyRagdoll is added here. The trap's task must still complete, and the enemy must be
    /// dead when it does.
    /// </summary>
    [Fact]
    public void A_blast_trap_fells_an_enemy_that_has_no_bones_to_throw()
    {
        using var world = new EnemyWorld();
        world.Add(new TrappableRagdoll().As(out var trap));
        world.Start();

        world.Finish(trap.FallIntoTrap(world.Enemy.Position));

        Assert.False(world.Part<IKillable>().IsAlive);
    }
}
