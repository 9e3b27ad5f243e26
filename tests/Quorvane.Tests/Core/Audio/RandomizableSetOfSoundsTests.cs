/*
 * Draws 2000 random lines from a voice and checks how often it speaks and how its lines are shared
 * out.
 */
using Quorvane.Game.Audio;

namespace Quorvane.Tests.Core.Audio;

public sealed class RandomizableSetOfSoundsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0.25f)]
    public void Lines_are_drawn_five_prevalent_three_medium_and_two_rare_in_ten_as_often_as_the_voice_speaks(
        float probability)
    {
        using var world = new FrameworkWorld();
        var voice = world.Spawn(new RandomizableSetOfSounds
        {
            soundsPrevalent = ["Often"],
            soundsMedium = ["Sometimes"],
            soundsRare = ["Seldom"],
            probabilityToPlay = probability,
        });

        const int Tries = 2000;
        for (var i = 0; i < Tries; i++)
            voice.PlayRandomSound(voice.Transform);

        var spoken = Tries * probability;
        // With a probability of 0.25, 500 lines are expected, give or take 50.
        Near.Equal(spoken, world.Sounds.Count, spoken * 0.1f);
        // Shares are taken of the lines spoken, not of the tries, so they must hold at either
        // probability.
        foreach (var (line, share) in new[] { ("Often", 0.5f), ("Sometimes", 0.3f), ("Seldom", 0.2f) })
            Near.Equal(share, world.Sounds.Count(sound => sound == line) / (float)world.Sounds.Count, 0.05f);
    }
}
