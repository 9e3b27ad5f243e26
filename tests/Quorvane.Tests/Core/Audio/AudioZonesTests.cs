using Quorvane.Game;
using Quorvane.Game.Audio;
using Quorvane.Game.IA;

namespace Quorvane.Tests.Core.Audio;

public class AudioZonesTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Crossing_zones_leaves_just_the_last_ambience_playing_until_its_level_or_game_ends(bool forTheGame)
    {
        using var world = new FrameworkWorld();
        string[] names = ["Hall", "Hall", "Cellar", "Kitchen"];
        foreach (var name in names)
            world.World.Mixer.Add(new SoundGroup(name, "SFX", new Sound(name, 1, () => [])) { Loops = true });

        var zones = Array.ConvertAll(names, name => world.Spawn(new AudioZone { ambientSound = name }));
        var controller = world.Spawn(new AudioZonesController());
        var detector = world.Spawn(new ZoneDetector());
        if (forTheGame)
            controller.OnStartGame(detector);
        else
            controller.OnStartLevel(detector);

        foreach (var zone in zones)
        {
            controller.ForceEnterZone(zone, default);
            world.Run(0.2f);
        }

        world.Run(0.4f);
        Assert.Equal(["Hall", "Cellar", "Kitchen"], world.Sounds);
        var voice = Assert.Single(world.World.Mixer.Voices);
        Assert.Equal(("Kitchen", 1), (voice.Group.Name, voice.Volume));

        var restarter = world.Get<IGameRestarter>();
        (forTheGame ? (Action)restarter.EndLevel : restarter.EndGame)();
        world.Run(1.1f);
        Assert.Single(world.World.Mixer.Voices);
        (forTheGame ? (Action)restarter.EndGame : restarter.EndLevel)();
        world.Run(1.1f);
        Assert.Empty(world.World.Mixer.Voices);
    }
}
