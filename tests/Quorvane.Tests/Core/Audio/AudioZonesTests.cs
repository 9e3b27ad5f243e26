/*
 * Follows a player through audio zones and checks which looping ambiences the zones controller
 * leaves playing. Each controller test adds looping sounds to the mixer, spawns zones that name
 * them, and starts the controller for a game or a level with a detector. Zones are then entered by
 * force or through a hand-driven detector, and time is run so that fades can finish before the
 * voices are counted. The zones have to be there before the start, since the controller counts
 * only those as its own.
 */
using Quorvane.Game;
using Quorvane.Game.Audio;
using Quorvane.Game.IA;
using Quorvane.Game.Zones;

namespace Quorvane.Tests.Core.Audio;

public class AudioZonesTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Crossing_zones_leaves_just_the_last_ambience_playing_until_its_level_or_game_ends(bool forTheGame)
    {
        using var world = new FrameworkWorld();
        // Two zones in a row share the hall's ambience, which must be heard to start once: three
        // sounds for four zones.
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
            // The next zone comes after only 0.2 seconds. From the last entry 0.2 + 0.4 seconds
            // pass, by which time the kitchen must be alone and at full volume.
            controller.ForceEnterZone(zone, default);
            world.Run(0.2f);
        }

        world.Run(0.4f);
        Assert.Equal(["Hall", "Cellar", "Kitchen"], world.Sounds);
        var voice = Assert.Single(world.World.Mixer.Voices);
        Assert.Equal(("Kitchen", 1), (voice.Group.Name, voice.Volume));

        // The end of the other kind comes first and must leave the ambience alone; only the end
        // that matches the start silences it. The 1.1 seconds leave time for a fade.
        var restarter = world.Get<IGameRestarter>();
        (forTheGame ? (Action)restarter.EndLevel : restarter.EndGame)();
        world.Run(1.1f);
        Assert.Single(world.World.Mixer.Voices);
        (forTheGame ? (Action)restarter.EndGame : restarter.EndLevel)();
        world.Run(1.1f);
        Assert.Empty(world.World.Mixer.Voices);
    }

    [Fact]
    public void The_ambience_follows_the_detector_of_the_latest_start_and_moves_the_echo_until_that_start_ends()
    {
        using var world = new FrameworkWorld();
        foreach (var name in (string[])["Hall", "Cellar"])
            world.World.Mixer.Add(new SoundGroup(name, "SFX", new Sound(name, 1, () => [])) { Loops = true });

        var (hall, cellar) = (world.Spawn(new AudioZone { ambientSound = "Hall" }),
            world.Spawn(new AudioZone { ambientSound = "Cellar" }));
        var echo = new Submix();
        world.World.Mixer.Add(new Bus("Ambience", echo));
        var vault = new RoomAcoustics(3, 2000, 0.5f);
        // Only the cellar has a room of its own, so entering it is what moves the echo.
        var controller = world.Spawn(new AudioZonesController { rooms = { ["Cellar"] = new(echo, vault) } });
        var (first, second) = (new Doorways(), new Doorways());
        var restarter = world.Get<IGameRestarter>();

        controller.OnStartGame(first);
        first.Walk(hall);
        controller.OnStartLevel(second);
        // The level's start has handed the controller over to the second detector, so this walk by
        // the first must start nothing.
        first.Walk(cellar);
        Assert.Equal(["Hall"], world.Sounds);

        second.Walk(cellar);
        world.Run(0.6f);
        Assert.Equal(["Hall", "Cellar"], world.Sounds);
        Near.Equal(vault.Seconds, echo.Room.Seconds, 0.01f);

        // Back at once: the hall's fading loop gives way to the new one.
        second.Walk(hall);
        second.Walk(cellar);
        // No time passes between the two walks, so loops overlap here. One for each entry,
        // counting the earlier one to the cellar, would make three.
        Assert.Equal(2, world.World.Mixer.Voices.Count(voice => voice.IsPlaying));

        // The level started last, so the end of the game leaves its ambience playing and the end
        // of the level stops it.
        restarter.EndGame();
        world.Run(1.1f);
        Assert.Single(world.World.Mixer.Voices);
        restarter.EndLevel();
        world.Run(1.1f);
        // After the end neither detector may be listened to any more; 0.6 seconds is as long as
        // the cellar was given to be heard above.
        second.Walk(hall);
        first.Walk(hall);
        world.Run(0.6f);
        Assert.Empty(world.World.Mixer.Voices);
    }

    [Fact]
    public void An_ambience_that_is_no_zones_own_is_left_playing_when_the_player_walks_on()
    {
        using var world = new FrameworkWorld();
        foreach (var name in (string[])["Hall", "Storm", "Cellar"])
            world.World.Mixer.Add(new SoundGroup(name, "SFX", new Sound(name, 1, () => [])) { Loops = true });

        var (hall, cellar) = (world.Spawn(new AudioZone { ambientSound = "Hall" }),
            world.Spawn(new AudioZone { ambientSound = "Cellar" }));
        var controller = world.Spawn(new AudioZonesController());
        controller.OnStartLevel(world.Spawn(new ZoneDetector()));

        // Staged after the start, as a cutscene's zone is: the controller does not count it among the level's.
        var storm = world.Spawn(new AudioZone { ambientSound = "Storm" });
        foreach (var zone in new[] { hall, storm, cellar })
        {
            // Going from the hall to the storm stops the hall, a zone of the level. Going on to
            // the cellar leaves the storm, which the controller did not count at its start.
            controller.ForceEnterZone(zone, default);
            world.Run(1);
        }

        Assert.Equal(
            ["Cellar", "Storm"],
            world.World.Mixer.Voices.Where(voice => voice.IsPlaying).Select(voice => voice.Group.Name).Order());
    }

    [Fact]
    public void A_zone_takes_a_new_ambience_but_keeps_its_own_for_none()
    {
        using var world = new FrameworkWorld();
        var zone = world.Spawn(new AudioZone { ambientSound = "Hall" });

        zone.SetAmbientSound("");
        zone.SetAmbientSound(null);
        Assert.Equal("Hall", zone.AmbientSound);
        zone.SetAmbientSound("Cellar");
        Assert.Equal("Cellar", zone.AmbientSound);
    }

    /// <summary>A detector whose walker goes through audio zones on command.</summary>
    private sealed class Doorways : IZoneDetector
    {
        /// <summary>
        /// Subscriptions are dropped, as this walker raises only the event for audio zones.
        /// </summary>
        public event Action<ILocationTrigger, CancellationToken>? OnEnterZone { add { } remove { } }

        public event Action<IAudioZone, CancellationToken>? OnEnterAudioZone;

        public ZoneTrigger? CurrentZone => null;

        public ZoneTrigger? PreviousZone => null;

        public IAIZoneLimits? ZoneLimits => null;

        public void ForceZone(ZoneTrigger? zone) { }

        /// <summary>
        /// Handlers run before this returns, so a test can check the sounds straight after a walk.
        /// </summary>
        public void Walk(IAudioZone zone) => OnEnterAudioZone?.Invoke(zone, default);
    }
}
