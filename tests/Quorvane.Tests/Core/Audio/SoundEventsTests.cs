/*
 * Sends a figure's animation events to its sound receiver and compares the sounds started, and
 * their places, with a short text.
 */
using Quorvane.Game.Audio;

namespace Quorvane.Tests.Core.Audio;

public sealed class SoundEventsTests
{
    /// <summary>Each sound heard is given as its name, and where it was placed; "-" when it was not.</summary>
    [Theory]
    [InlineData(true, true, "Step 5, Creak 5")]
    [InlineData(true, false, "Step 5, Creak -")]
    [InlineData(false, true, "")]
    public void A_clips_events_sound_where_the_figure_stands_while_it_is_allowed_to(
        bool playSound, bool playIn3D, string heard)
    {
        using var world = new FrameworkWorld();
        foreach (var name in new[] { "Step", "Creak" })
            world.World.Mixer.Add(new SoundGroup(name, "SFX", new Sound(name, 1, () => [])));

        var figure = world.Spawn(
            new SoundEventsReceiver { playSound = playSound, playIn3D = playIn3D, stepSound = "Step" },
            new Vector3(5, 0, 0));

        // The step is placed at the figure even when playIn3D is off; only the sound asked for by
        // name follows that setting.
        figure.OnCrawlStep();
        figure.PlaySound("Creak");

        Assert.Equal(heard, string.Join(", ", world.World.Mixer.Voices.Select(
            voice => $"{voice.Group.Name} {(voice.Place.Emitter is { } at ? at.Position.X : "-")}")));
    }
}
