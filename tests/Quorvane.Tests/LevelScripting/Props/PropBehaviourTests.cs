/*
 * Checks small scene components by what can be seen or heard of them: sounds and noise set off by
 * a trigger, particles, a random choice among objects, and props that turn. For the triggers,
 * Trigger builds a box around the origin holding the components under test, Body makes something
 * to move, and Pass takes it in and out once. The tests then count what World.Sounds or the noise
 * manager has recorded. The other tests start a prop and read its state after some time.
 */
using Quorvane.Game.Environment;
using Quorvane.Game.Environment.Noise;
using Quorvane.Game.Environment.Sounds;
using Quorvane.Game.IA.Enemy;
using Quorvane.Game.Noise;
using Quorvane.Game.Scene;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.LevelScripting.Props;

/// <summary>Sounds, noise, particles and moving props, with bodies moved through a trigger at the origin.</summary>
public sealed class PropBehaviourTests : InteractionTest
{
    /// <summary>
    /// Well outside the trigger, whose box reaches only half a unit from its centre, and at the
    /// same height as the position inside.
    /// </summary>
    private static readonly Vector3 Away = new(6, 0.5f, 0);

    [Fact]
    public void A_tag_sounds_where_its_trigger_stands_or_at_its_spot_as_often_as_its_chance_says()
    {
        World.AddLoopedSounds("Creak", "Never", "Always", "Often");
        var spot = World.Spawn(new SceneObject("Spot", new Vector3(0, 3, 0))).Transform;
        var trigger = Trigger(
            new PlaySoundOnTriggerEnter { otherTag = "Guest", audioName = "Creak" },
            new PlaySoundWithProbabilityOnTriggerEnter { otherTag = "Guest", audioName = "Never" },
            new PlaySoundWithProbabilityOnTriggerEnter
            {
                otherTag = "Guest",
                audioName = "Always",
                probability = 1,
                optionalTransformToPlaySound = spot,
            },
            new PlaySoundWithProbabilityOnTriggerEnter { otherTag = "Guest", audioName = "Often", probability = 0.5f });
        var (guest, cat) = (Body("Guest", "Guest"), Body("Cat", "Cat"));

        // At a chance of one half, 40 passes give 20 sounds on average with a standard deviation
        // of about 3.2, so the range of 10 to 30 below leaves some three deviations to either
        // side.
        for (var pass = 0; pass < 40; pass++)
            Pass(guest);

        // The cat has another tag. Had it counted, the two exact counts below would be 41.
        Pass(cat);

        Assert.Equal(40, World.Sounds.Count(name => name == "Creak"));
        Assert.Equal(40, World.Sounds.Count(name => name == "Always"));
        Assert.DoesNotContain("Never", World.Sounds);
        Assert.InRange(World.Sounds.Count(name => name == "Often"), 10, 30);
        // The sounds are looped, so their voices are still playing and can be asked where they
        // were placed: at the trigger, or at the spot where one was given.
        Assert.All(World.Playing("Creak"), voice => Assert.Same(trigger.Transform, voice.Place.Emitter));
        Assert.All(World.Playing("Always"), voice => Assert.Same(spot, voice.Place.Emitter));
    }

    [Fact]
    public void Anything_that_comes_in_makes_noise_at_the_maker_while_it_is_shown_on_every_entry_unless_once()
    {
        List<Vector3> noises = [];
        World.Get<INoiseManager>().OnNoise += (at, _, _) => noises.Add(at);
        var maker = World.Spawn(new SceneObject("Chimes", new Vector3(2, 0, 2)));
        // The first pass makes one noise at the trigger itself, as the first component has no
        // maker, and two at the chimes. The second, with the chimes hidden, makes one more at the
        // trigger only. That comes to two at either place.
        Trigger(
            new DoNoiseOnTriggerEnter { noiseIntensity = NoiseIntensity.Strong },
            new DoNoiseOnTriggerEnter { noiseIntensity = NoiseIntensity.Strong, objectThatDoesNoise = maker },
            new DoNoiseOnTriggerEnter
            {
                noiseIntensity = NoiseIntensity.Strong,
                objectThatDoesNoise = maker,
                doOnce = true,
            });
        var cat = Body("Cat");

        Pass(cat);
        maker.SetActive(false);
        Pass(cat);

        Vector3 own = new(0, 0.5f, 0), chimes = new(2, 0, 2);
        Assert.Equal(2, noises.Count(at => at == own));
        Assert.Equal(2, noises.Count(at => at == chimes));
    }

    [Fact]
    public void Emitters_play_when_switched_on_or_started_and_an_enemy_that_their_particles_strike_is_cured()
    {
        // Quiet emitters do not start by themselves, so finding them playing shows that the
        // component beside them set them off.
        var (switched, own) = (Quiet(), Quiet());
        var lamp = Start(new SceneObject("Lamp", active: true)
        {
            new ParticlesSystemOnEnable { ps = switched },
            new SceneObject("Sparks") { switched },
        });
        Start(new SceneObject("Candle") { own, new PlayParticlesOnEnableObject() });
        Assert.Equal((true, true), (switched.IsPlaying, own.IsPlaying));

        lamp.SetActive(false);
        lamp.SetActive(true);
        Assert.True(switched.IsPlaying);

        var patient = World.Spawn(new SceneObject("Patient", new Vector3(0, 3.07f, 0))
        {
            new BoxCollider { Size = new(2, 1, 2) },
            new Curable(),
        });
        // One burst of five with no spread sends the particles along a single line up to the
        // patient, and five cures mean one for each particle that strikes.
        var spray = new ParticleEmitter
        {
            burst = 5,
            rate = 0,
            spread = 0,
            speed = (10, 10),
            collidesWith = LayerMask.All,
        };
        Start(new SceneObject("Sprayer") { spray, new ParticleCollisionReceiver() });
        World.Run(1);
        Assert.Equal(5, patient.Require<Curable>().Cures);

        ParticleEmitter Quiet() => new() { playOnEnable = false, rate = 0 };
    }

    [Fact]
    public void One_object_of_a_list_is_shown_when_it_starts_and_an_animator_is_given_its_number()
    {
        var variants = Enumerable.Range(0, 4).Select(at => World.Spawn(new SceneObject($"Variant {at}"))).ToList();
        var animator = new Animator { graph = new(new AnimatorState(new AnimationClip("Idle", 1))) };
        // Some of these are given nothing to work on: the second list is not set, the random
        // animations have no names and the combiner of children has no children. They must run
        // beside the others without disturbing them.
        Start(new SceneObject("Shelf")
        {
            animator,
            new ActiveRandomObjectFromList { objects = variants },
            new ActiveRandomObjectFromList(),
            new SetAnimatorTimeOnStart { parameterName = "Offset", parameterValue = 0.4f },
            new PlayRandomAnimations { animator = animator, minAnimDuration = 0.1f, maxAnimDuration = 0.1f },
            new CombineChilds(),
        });
        World.Run(0.5f);

        Assert.Single(variants, variant => variant.IsActive);
        Assert.Equal(0.4f, animator.GetFloat("Offset"));
    }

    [Fact]
    public void A_prop_turns_steadily_about_its_own_axis()
    {
        var fan = Start(new SceneObject("Fan", euler: new Vector3(90, 0, 0))
        {
            new RotateInAxis { Axis = Vector3.Up, DegreesPerSecond = 45 },
        });
        var start = fan.Transform.Rotation;

        World.Run(1);

        // Multiplying on the right turns the fan about its own axis. As it starts pitched by 90
        // degrees, a turn about the world's axis would end elsewhere. The absolute value is needed
        // because a quaternion and its negative are the same rotation.
        var expected = start * Quaternion.AngleAxis(45, Vector3.Up);
        Assert.True(MathF.Abs(Quaternion.Dot(expected, fan.Transform.Rotation)) > 0.9999f);
    }

    [Fact]
    public void A_swinging_prop_ends_its_turn_about_the_world_axis_from_any_start_even_when_switched_on_again_midway()
    {
        var swing = new RotateInAxisCustom
        {
            Axis = Vector3.Up,
            RotateDegreesAmount = 120,
            animDuration = 1,
            minDelay = 0.5f,
            maxDelay = 0.5f,
            zVariation = 20,
        };
        var sign = Start(new SceneObject("Sign") { swing });
        List<float> tilts = [];

        // Each round waits 0.4 seconds, within the delay of 0.5, so the yaw may not move yet. The
        // next 0.6 seconds carry the turn halfway, and there the following round switches the sign
        // off and on again.
        for (var swingAgain = 0; swingAgain < 8; swingAgain++)
        {
            sign.SetActive(false);
            sign.SetActive(true);
            var (yaw, tilt) = (sign.Transform.EulerAngles.Y, sign.Transform.EulerAngles.Z);
            // Brings an angle such as 350 to -10, so that tilts to both sides can be compared with
            // the range around zero.
            tilts.Add(tilt > 180 ? tilt - 360 : tilt);
            World.Run(0.4f);
            Near.Equal(yaw, sign.Transform.EulerAngles.Y, 0.01f);
            World.Run(0.6f);
        }

        // The last round began one second ago and needs 1.5 for delay and turn, so 1.2 more are
        // enough to finish. The yaw ends at 120 whatever it was when the sign was switched on, and
        // the tilt is still the one it had then.
        World.Run(1.2f);
        Near.Equal(120, sign.Transform.EulerAngles.Y, 0.1f);
        Assert.All(tilts, tilt => Assert.InRange(tilt, -20, 20));
        Assert.Contains(tilts, tilt => tilt < 0);
        Near.Equal(tilts[^1], Scalar.DeltaAngle(0, sign.Transform.EulerAngles.Z), 0.1f);
    }

    /// <summary>
    /// Components are added after the collider, to the same object, which makes its centre at half
    /// a unit up the place where they sound or make noise.
    /// </summary>
    private SceneObject Trigger(params Component[] components) =>
        Start(new SceneObject("Trigger", new Vector3(0, 0.5f, 0))
        {
            new BoxCollider { Size = new(1, 1, 1), IsTrigger = true },
        }.With(components));

    /// <summary>
    /// Kinematic, so that the body stays where a test puts it and does not fall.
    /// </summary>
    private SceneObject Body(string name, string tag = "") => World.Spawn(new SceneObject(name, Away, tag: tag)
    {
        new BoxCollider { Size = new(0.3f, 0.3f, 0.3f) },
        new RigidBody { IsKinematic = true },
    });

    /// <summary>
    /// Time runs at both ends, so that the world notices the entry and the exit. Without the second
    /// run the next pass would not count as a new entry.
    /// </summary>
    private void Pass(SceneObject body)
    {
        body.Transform.Position = new(0, 0.5f, 0);
        World.Run(0.05f);
        body.Transform.Position = Away;
        World.Run(0.05f);
    }

    /// <summary>
    /// Stands in for an enemy and counts its cures, so that one strike can be told from several.
    /// </summary>
    private sealed class Curable : Component, IEnemyCurable
    {
        public int Cures { get; private set; }

        public void Cure() => Cures++;
    }
}
