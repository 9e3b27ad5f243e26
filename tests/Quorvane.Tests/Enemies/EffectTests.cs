/*
 * Checks the sights and sounds that hang on an enemy's actions: animations, particles, shocks,
 * voices and the objects in its hand. Each test adds the effect parts to an enemy, brings about
 * the action they listen for, by playing it out or by calling the part directly, and looks at what
 * is shown or heard. An effect is also checked for staying quiet when the action is not its own or
 * its owner is out of action.
 */
using Quorvane.Game.Audio;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.IA.Enemy.Abilities.Minions;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Views;
using VKR.Game.IA.Enemy.Abilities;

namespace Quorvane.Tests.Enemies;

public class EffectTests
{
    [Fact]
    public void Each_kind_of_stop_plays_its_own_animation()
    {
        using var world = new EnemyWorld();
        world.Add(
            new PlayAnimationOnStopWalking { animationNames = ["Rest"] },
            new PlayAnimationOnSeePlayer { animationNames = ["Fall"] },
            new PlayAnimationOnInteract { animationNames = ["Recover"] },
            new PlayAnimationOnInteract());
        // After this quiet spell the chase opens with a reaction, the stop during which the
        // sighting animation plays.
        world.Run(10.1f);
        world.Start();

        world.RunUntil(() => world.Speed == 0);
        Assert.Equal("Rest", world.Animation);

        world.Part<IEnemyAnimator>().StopToInteract();
        Assert.Equal("Recover", world.Animation);

        // The patrol may have ended facing any way, so the player is placed 3 ahead of wherever
        // the enemy now looks.
        var ahead = world.Enemy.Position + world.Enemy.Transform.Forward * 3;
        world.PutPlayerAt(ahead.X, ahead.Z);
        world.RunUntil(State.FollowPlayer);
        Assert.Equal("Fall", world.Animation);
    }

    [Fact]
    public void A_minions_catch_shows_its_lunge_its_own_blow_and_its_pause()
    {
        using var world = new EnemyWorld();
        var body = new MinionsAnimatorAbility { disableTime = 5 };
        var (lunge, blow, farBlow, pause) = (Sparks(world), Sparks(world), Sparks(world), Sparks(world));
        // Only the pause effect loops, so it keeps playing until something stops it, and the end
        // of its playing marks the end of the pause.
        pause.loops = true;
        world.Add(
            body,
            new PlayParticleSystemOnTryCatchPlayer { animator = body, ps = lunge },
            new PlayParticleSystemOnStunPlayer { killTransform = world.Mark(0, 3).Transform, ps = blow },
            new PlayParticleSystemOnStunPlayer { killTransform = world.Mark(0, 5).Transform, ps = farBlow },
            new PlayParticleSystemWhileTemporarilyDisable { ps = pause });
        world.PutPlayerAt(0, 3);
        world.Start();

        // The lunge shows as soon as the catch is tried, the blow only later, when it lands and
        // the enemy is disabled.
        world.RunUntil(() => lunge.IsPlaying);
        Assert.False(blow.IsPlaying);

        world.RunUntil(() => body.Disabled);
        Assert.Equal((true, false), (blow.IsPlaying, farBlow.IsPlaying));

        // The player is taken far away so that no further catch can start and prolong the effects.
        world.PutPlayerAt(60, 60);
        Near.Equal(5.2f, world.RunUntil(() => !pause.IsPlaying), 0.1f);
    }

    [Fact]
    public void An_electric_field_shocks_a_neighbour_only_from_a_catch_until_its_owner_is_out_of_action()
    {
        using var world = new EnemyWorld();
        // The time of 7 set here must come back in the message, which shows that the text is
        // filled from the victim and not from the field's owner.
        var victim = new Electrocutable { diedTime = 7 };
        world.Add(victim, new ShowMessageOnTemporarilyElectrocute { message = "down for {0} s" });
        var enemy = world.BuildEnemy(new Electrocutable().As(out var own));
        var body = enemy.Require<EnemyAnimatorAbility>();
        // The owner stands 1 away and the field reaches 2, so the victim is inside it from the
        // start. A full second there without a catch must do no harm.
        enemy.Transform.Position = Vector3.Right;
        enemy.Add(new SceneObject("Field")
        {
            new SphereCollider { Radius = 2 }.As(out var field),
            new ElectrocuteNearOnTryCatch { animator = body },
        });
        world.Add(enemy);
        world.Run(1);
        Assert.False(victim.Electrocuted);

        body.PlayCatchAnimation();
        world.Run(0.1f);

        // The owner can be electrocuted too and stands in its own field, yet only the neighbour is
        // shocked.
        Assert.Equal((true, false), (victim.Electrocuted, own.Electrocuted));
        Assert.StartsWith("down for 7 s", ((GameMessageView)world.Get<ICanvasRoot>().GameMessageView).text.Text);
        // The hit is not awaited: the field must go off as the hit begins, not when it is over.
        body.GetHit("stunned", false, 1).Forget();
        Assert.False(field.IsEnabled);
    }

    [Fact]
    public void Voices_follow_a_sleep_a_hit_a_waypoint_and_a_chase()
    {
        using var world = new EnemyWorld();
        var hittable = new HittableByItem();
        var enemy = world.BuildEnemy(hittable).With(
            new PlaySoundOnRestingCloseEyes { audioNamesEffect = ["Snore"] },
            new PlayRandomizableVoicesOnReachPatrolPoint { randomizableSetOfSounds = Lines("Mutter") },
            new PlayRandomizableVoicesOnFollowPlayer { randomizableSetOfSounds = Lines("Shout") });
        enemy.Add(new PlaySoundOnGetHitByItem
        {
            hittable = hittable,
            killable = enemy.Require<KillableEnemy>(),
            audioName = "Ouch",
        });
        // The sound is registered with the mixer so that a real voice exists and can be asked
        // whether it is playing.
        world.World.Mixer.Add(new SoundGroup("Snore", "SFX", new Sound("Snore", 60, () => [])));
        world.Add(enemy);

        world.Start(State.Rest);
        Assert.Single(world.World.Mixer.Voices, voice => voice.IsPlaying);
        world.Enemy.ChangeBehaviour(State.Patrol);
        // Leaving the rest must silence the snore at once, as no time is run in between.
        Assert.False(world.World.Mixer.IsPlaying("Snore"));

        world.RunUntil(() => world.Sounds.Contains("Mutter"));
        world.Enemy.ChangeBehaviour(State.FollowPlayer);
        world.RunUntil(() => world.Sounds.Contains("Shout"));
        hittable.GetHitByItem().Forget();
        Assert.Contains("Ouch", world.Sounds);
        world.Part<IKillable>().Die(activeRagdoll: false);
        hittable.GetHitByItem().Forget();
        // The same hit is given before and after the death, and a single entry shows that a dead
        // enemy no longer cries out.
        Assert.Single(world.Sounds, "Ouch");

        // All three rarities hold the same line, so the random choice between them cannot change
        // what is heard.
        RandomizableSetOfSounds Lines(string only) => world.Spawn(
            new RandomizableSetOfSounds { soundsPrevalent = [only], soundsMedium = [only], soundsRare = [only] });
    }

    [Fact]
    public void Zorviks_hand_seldom_holds_the_rare_object_his_frost_shows_and_his_slider_goes_back_when_he_gets_up()
    {
        using var world = new EnemyWorld();
        var (usual, rare, slider) = (world.Mark(0, 0), world.Mark(0, 0), world.Mark(0, 0));
        var frost = world.Spawn(new SceneObject("Frost") { new ParticleEmitter { playOnEnable = false } });
        // The object starts inactive and does not play by itself, so enabling the frost must do
        // both: show it and start its particles.
        frost.SetActive(false);
        var props = new ZorvikObjectsAnimationManager
        {
            objectsOnHand = [usual],
            spetialObjectsOnHand = [rare],
            slider = slider,
            sliderInsideTransform = world.Mark(1, 0).Transform,
            sliderOutsideTransform = world.Mark(2, 0).Transform,
            sliderMoveTime = 0.5f,
            sliderAudioName = "Slide",
            freezeParticles = frost,
        };
        world.Add(props);
        props.EnableFreezeParticles();
        Assert.True(frost.IsActive && frost.Require<ParticleEmitter>().IsPlaying);
        props.DisableFreezeParticles();
        Assert.False(frost.IsActive);

        // Out of 1000 draws, 8 to 35 may be rare, about 1 to 3 in a hundred. The range is wide
        // because the draws are random.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => DrawsRare()), 8, 35);

        // The slider is outside, at 2, as soon as the part is added. SliderIn takes it to 1 within
        // 0.5 seconds.
        Assert.Equal(2, slider.Transform.Position.X);
        props.SliderIn();
        world.Run(1);
        Assert.Equal(1, slider.Transform.Position.X);
        // The death lasts 1 second and is played to its end. The slider then returns to 2 by
        // itself, which gives the second of the two slide sounds.
        world.Finish(world.Part<IKillable>().Die(activeRagdoll: false, diedTime: 1));
        world.Run(1);
        Assert.Equal((2, 2), (slider.Transform.Position.X, world.Sounds.Count(sound => sound == "Slide")));

        // Clears the hand and fills it again, then reports whether the rare object came. Just one
        // of the two may show at a time.
        bool DrawsRare()
        {
            props.InactiveObjectOnHand();
            props.ActiveObjectOnHand();
            Assert.NotEqual(usual.IsActive, rare.IsActive);
            return rare.IsActive;
        }
    }

    /// <summary>
    /// Nothing starts this emitter by itself and it emits no particles, so IsPlaying becomes true
    /// only through the part under test.
    /// </summary>
    private static ParticleEmitter Sparks(EnemyWorld world) =>
        world.Spawn(new ParticleEmitter { playOnEnable = false, loops = false, rate = 0 });
}
