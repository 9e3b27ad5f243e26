namespace Quorvane.Tests.LevelScripting.Props;

/// <summary>Sounds that the mixer knows and that play until stopped, to show where and whether they play.</summary>
internal static class LoopedSounds
{
    public static void AddLoopedSounds(this FrameworkWorld world, params string[] names)
    {
        foreach (var name in names)
            world.World.Mixer.Add(new SoundGroup(name, "SFX", new Sound(name, 1, () => [])) { Loops = true });
    }

    public static List<Voice> Playing(this FrameworkWorld world, string name) =>
        [.. world.World.Mixer.Voices.Where(voice => voice.IsPlaying && voice.Group.Name == name)];
}
