/*
 * Tests reactors whose effect goes on after the achieving call returns, so most cases alternate
 * between raising an event by name and running the world for a set time. Waits and fades are
 * checked by reading the renderer or image at chosen moments around the due time. Particle and
 * sound cases look at what is playing straight after an event, and again after a later event or a
 * change of game state. The logged "achieved" lines serve as a count of listening reactors.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game;
using Quorvane.Game.Environment;
using Quorvane.Tests.Interaction;
using Quorvane.Tests.LevelScripting.Props;

namespace Quorvane.Tests.LevelScripting.Reactors;

/// <summary>Reactors whose effect outlasts the call that achieved it: waits, fades, particles, sound.</summary>
public sealed class LastingReactorTests : InteractionTest
{
    [Fact]
    public void A_material_changes_a_delay_of_game_time_after_each_achieve_of_the_event_named_last()
    {
        var look = Renderer();
        var reactor = new ChangeMaterialOnAchieveCheckableEvent { changeMaterial = Lit, delay = 1 };
        var lamp = Start(new SceneObject("Lamp") { look, reactor });
        // The reactor has no event name yet, so neither of these achieves may start its one-second
        // delay. Running 1.2 seconds would be long enough for a change to show.
        Events.Achieve("Lit");
        Events.Achieve("");
        World.Run(1.2f);
        Assert.Equal(Plain, look.Material);

        // Setting the same name twice must leave a single subscription. The message count further
        // down checks this: two achieves give two lines, where a doubled subscription would give
        // four.
        reactor.EventToAchieveName = "Lit";
        reactor.EventToAchieveName = "Lit";
        Events.Achieve("Lit");
        World.Run(0.5f);
        Events.Achieve("Lit");
        // Half a second of the first delay has passed by now. Two seconds with the clock stopped
        // add nothing to it, which shows that the delay counts game time.
        World.Clock.TimeScale = 0;
        World.Run(2);
        Assert.Equal(Plain, look.Material);

        World.Clock.TimeScale = 1;
        // Game time since the first achieve becomes 0.5 + 0.6 = 1.1 seconds, past its delay of 1.
        // The second achieve came at 0.5 and falls due at 1.5, so the next run, to 1.6, changes
        // the material again. The two waits run side by side; the later one doesn't replace the
        // earlier.
        World.Run(0.6f);
        Assert.Equal(Lit, look.Material);
        look.Material = Plain;
        World.Run(0.5f);
        Assert.Equal(Lit, look.Material);
        Assert.Equal(2, World.Messages.Count(line => line == "Event checkable Lit achieved!"));

        // Given another name, it no longer hears the first.
        reactor.EventToAchieveName = "Dark";
        look.Material = Plain;
        Events.Achieve("Lit");
        World.Run(1.2f);
        Assert.Equal(Plain, look.Material);
        Events.Achieve("Dark");
        World.Run(1.2f);
        Assert.Equal(Lit, look.Material);

        // One named before its object was first active listens once from then on.
        var late = new ChangeMaterialOnAchieveCheckableEvent { changeMaterial = Lit, eventToCheckName = "Late" };
        var bare = World.Spawn(new SceneObject("Bare", active: false) { late });
        // Renaming while the object is still inactive must neither subscribe twice nor keep the
        // old name. After activation one achieve of the new name therefore logs exactly one line.
        late.EventToAchieveName = "Early";
        bare.SetActive(true);
        World.Step();
        Events.Achieve("Early");
        Assert.Single(World.Messages, line => line == "Event checkable Early achieved!");
        Assert.True(lamp.IsActive);
    }

    [Fact]
    public void A_material_reactor_named_from_the_start_listens_and_one_without_a_renderer_waits_for_nothing()
    {
        var look = Renderer();
        Start(new SceneObject("Lamp")
        {
            look,
            new ChangeMaterialOnAchieveCheckableEvent { eventToCheckName = "Lit", changeMaterial = Lit },
        });
        Start(new SceneObject("Empty")
        {
            new ChangeMaterialOnAchieveCheckableEvent { eventToCheckName = "Lit", changeMaterial = Lit, delay = 1 },
        });

        // Each reactor that hears the event logs a line, so two are expected although the second
        // has no renderer to change. The lamp's reactor sets no delay, so its material is checked
        // without running the world.
        Events.Achieve("Lit");

        Assert.Equal(Lit, look.Material);
        Assert.Equal(2, World.Messages.Count(line => line == "Event checkable Lit achieved!"));
    }

    [Fact]
    public void An_image_takes_its_start_colour_and_fades_to_its_end_alpha()
    {
        var image = new Image(Color.Black);
        Start(new SceneObject("Poster")
        {
            image,
            new FadeImageOnAchieveCheckableEvent
            {
                eventToCheckName = "Fade",
                startColor = new Color(1, 0, 0, 0.8f),
                endAlpha = 0.2f,
                duration = 1,
            },
        });

        Events.Achieve("Fade");
        Assert.Equal(new Color(1, 0, 0, 0.8f), image.color);
        World.Run(0.5f);
        // An even fade from 0.8 to 0.2 would stand at 0.8 - 0.6 * 0.5 = 0.5 halfway. The range
        // accepts that or a faster start, but not a fade that has already reached its end.
        Assert.InRange(image.color.A, 0.21f, 0.5f);
        // This brings the total to 1.1 seconds, just past the duration, so the alpha must have
        // settled at 0.2 while red and green keep their start values.
        World.Run(0.6f);

        Near.Equal(0.2f, image.color.A);
        Assert.Equal((1f, 0f), (image.color.R, image.color.G));
    }

    [Fact]
    public void Particles_play_on_the_event_stop_at_the_end_of_a_game_and_are_not_replayed_while_still_alive()
    {
        var sparks = Emitter();
        var (late, restarter) = (Emitter(), World.Get<IGameRestarter>());
        Start(new SceneObject("Sparks")
        {
            new PlayParticleSystemOnAchieveCheckableEvent { eventToCheckName = "Spark", ps = sparks },
            new PlayParticleSystemOnAchieveCheckableEvent
            {
                eventToCheckName = "Spark",
                ps = late,
                subscribeFromStart = false,
            },
            new SceneObject("Early") { sparks },
            new SceneObject("Late") { late },
        });

        Events.Achieve("Spark");
        Assert.Equal((true, false), (sparks.IsPlaying, late.IsPlaying));

        restarter.EndGame();
        // The first burst is still alive here, so this achieve must not start it again. The run of
        // 1.5 seconds outlasts the particles, and the emitter has to be idle afterwards.
        Events.Achieve("Spark");
        World.Run(1.5f);
        Assert.False(sparks.IsPlaying);

        restarter.StartGame();
        Events.Achieve("Spark");
        // The emitter with subscribeFromStart off ignored the first event but answers after a game
        // has started, while the other one plays again now that its old particles are gone.
        Assert.Equal((true, true), (sparks.IsPlaying, late.IsPlaying));

        // A single burst with no steady rate and a fixed lifetime of one second makes the moment
        // when the particles are gone predictable.
        ParticleEmitter Emitter() => new() { playOnEnable = false, burst = 3, rate = 0, lifetime = (1, 1) };
    }

    [Fact]
    public void A_sound_plays_where_its_reactor_stands_or_everywhere()
    {
        World.AddLoopedSounds("Here", "Everywhere");
        Start(new SceneObject("Bell", new Vector3(2, 1, 0))
        {
            new PlaySoundOnAchieveCheckableEvent { eventToCheckName = "Ring", soundName = "Here" },
            new PlaySoundOnAchieveCheckableEvent
            {
                eventToCheckName = "Ring",
                soundName = "Everywhere",
                playIn3D = false,
            },
            new PlaySoundOnAchieveCheckableEvents
            {
                eventsToCheckName = ["Ring"],
                soundName = "Everywhere",
                playIn3D = false,
            },
            new PlaySoundOnAchieveCheckableEvents { eventsToCheckName = ["Ring"], soundName = "Here" },
        });

        Events.Achieve("Ring");

        // The single-event and the list reactor each add one voice per sound. Those in 3D carry
        // the bell's position, and those with playIn3D off have the default place, which has no
        // position of their object.
        Assert.Equal(2, World.Playing("Here").Count);
        Assert.All(World.Playing("Here"), voice => Assert.Equal(new Vector3(2, 1, 0), voice.Place.Point));
        Assert.All(World.Playing("Everywhere"), voice => Assert.Equal(default, voice.Place));
        Assert.Equal(2, World.Playing("Everywhere").Count);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_following_sound_plays_on_its_carrier_and_a_fail_stops_everything_on_it(bool andFollow, bool custom)
    {
        World.AddLoopedSounds("Hum", "Other");
        var carrier = World.Spawn(new SceneObject("Carrier", new Vector3(0, 0, 4)));
        // Both types follow the custom transform when one is set. The case without one is run for
        // the following type, which then falls back to its own object's transform.
        PlayOrStopSoundOnAchieveOrFailCheckableEvent reactor = andFollow
            ? new PlaySoundAndFollowOnAchieveCheckableEvent()
            : new PlayOrStopSoundOnAchieveOrFailCheckableEvent();
        (reactor.eventToCheckName, reactor.soundName) = ("Hum", "Hum");
        reactor.customTransform = custom ? carrier.Transform : null;
        var radio = Start(new SceneObject("Radio") { reactor });
        var expected = custom ? carrier.Transform : radio.Transform;
        // This voice is started by the test and not by the reactor. Its disappearance after the
        // fail shows that stopping goes by the transform and not by the reactor's sound name.
        World.World.Mixer.Play("Other", SoundPlace.At(expected));

        Events.Achieve("Hum");
        var voice = Assert.Single(World.Playing("Hum"));
        Assert.Equal((expected, true), (voice.Place.Emitter, voice.Place.Follows));

        Events.Fail("Hum");
        Assert.Empty(World.Playing("Hum"));
        Assert.Empty(World.Playing("Other"));
    }
}
