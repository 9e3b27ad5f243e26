/*
 * Plays the ambient music behaviour in a simulated world and measures when its tracks start, fade
 * and give way to a chase. The constructor registers the playlists and binds the hand-driven chase
 * detector before it spawns the behaviour, then starts a new day, which sets the schedule going.
 * The tests raise chase events, let time run, and read the song and volume from the mixer's music
 * player, which they share through one property.
 */
using Quorvane.Game;
using Quorvane.Game.Audio;
using Quorvane.Game.Player;

namespace Quorvane.Tests.Core.Audio;

/// <summary>Each test begins on a new day, whose silences last 4 seconds and whose tracks 3.</summary>
public sealed class AmbientMusicTests : IDisposable
{
    private readonly FrameworkWorld world = new();
    private readonly Chase chase = new();
    private readonly TestProgress progress;
    private readonly EnemiesStarter enemies;
    /// <summary>
    /// Both ranges are one wide, and the times the tests measure, 4 and 3 seconds, are their lower
    /// ends.
    /// </summary>
    private readonly AmbientMusicBehaviour ambience = new()
    {
        musicRateMin = 4,
        musicRateMax = 5,
        minMusicDuration = 3,
        maxMusicDuration = 4,
        ambientMusicNames = ["Drone"],
        chaseMusicName = "Chase",
    };

    public AmbientMusicTests()
    {
        foreach (var name in new[] { "Drone", "Chase", "Menu" })
            Music.Add(new Playlist(name, "Music", new Sound(name, 1, () => [])));

        world.Container.Bind<IPlayerChaseDetector>().ToInstance(chase);
        progress = TestProgress.BindIn(world);
        enemies = world.Spawn(new EnemiesStarter());
        world.Spawn(ambience);
        progress.OnStartNewDay();
    }

    private MusicPlayer Music => world.World.Mixer.Music;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Tracks_alternate_with_silence_on_one_schedule_that_a_chase_suspends()
    {
        Near.Equal(4, world.RunUntil(() => Music.CurrentSong == "Drone"), 0.05f);
        // The track's 3 seconds, and 1 more until the volume has reached zero.
        Near.Equal(3 + 1, world.RunUntil(() => Music.Volume == 0), 0.05f);

        // Ten seconds outlast a whole silence of 4, so a schedule still running would have brought
        // the drone in over the chase.
        chase.Begin();
        world.Run(10);
        Assert.Equal(("Chase", 1), (Music.CurrentSong, Music.Volume));

        chase.StopChase();
        world.Run(2.1f);
        Assert.Equal(0, Music.Volume);
        chase.StopChase();
        // Counted from the second end of the chase: had the silence run on from the first, 2.1
        // seconds earlier, only 1.9 would be left.
        Near.Equal(4, world.RunUntil(() => Music.CurrentSong == "Drone"), 0.05f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(1, true)]
    public void Nothing_touches_the_music_after_a_stop(float seconds, bool byEndOfGame)
    {
        // An end without a beginning starts a fresh silence of 4 seconds, so a stop after 1 second
        // falls in the silence and one after 5 falls in the track.
        chase.StopChase();
        world.Run(seconds);
        if (byEndOfGame)
            world.Get<IGameRestarter>().EndGame();
        else
            ambience.OnStop();

        world.Get<IMusicController>().ChangeMusic("Menu");
        world.Run(20);

        Assert.Equal(("Menu", 1), (Music.CurrentSong, Music.Volume));
    }

    [Theory]
    [InlineData("stop", "Chase", 0)]
    [InlineData("death", "Chase", 0)]
    [InlineData("end of game", "Menu", 1)]
    public void After_a_stop_a_chase_still_has_its_music_but_after_the_end_of_the_game_not_even_a_new_life_does(
        string how, string heard, float volume)
    {
        chase.StopChase();
        world.Run(1);
        Action stop = how switch
        {
            "stop" => ambience.OnStop,
            "death" => enemies.OnPlayerDeadByAccident,
            _ => world.Get<IGameRestarter>().EndGame,
        };
        stop();
        world.Get<IMusicController>().ChangeMusic("Menu");

        chase.Begin();
        world.Run(3);
        Assert.Equal(heard, Music.CurrentSong);
        chase.StopChase();
        // A new day started the schedule in the constructor; after the end of the game it must
        // leave the menu's music alone.
        if (how == "end of game")
            progress.OnStartNewDay();

        world.Run(20);
        Assert.Equal((heard, volume), (Music.CurrentSong, Music.Volume));
    }

    [Fact]
    public void The_music_controller_starts_and_stops_a_playlist_and_says_so()
    {
        var music = (ManagedMusicController)world.Get<IMusicController>();
        List<string> told = [];
        music.OnPlayMusic += () => told.Add("play");
        music.OnStopMusic += () => told.Add("stop");

        music.StartPlaylist("Menu");
        Assert.Equal("Menu", Music.CurrentSong);
        music.StopMusic();
        world.Run(1);

        Assert.Null(Music.CurrentSong);
        Assert.Equal(["play", "stop"], told);
    }

    /// <summary>
    /// Nothing pairs the two events, so a test can raise an end with no chase before it.
    /// </summary>
    private sealed class Chase : IPlayerChaseDetector
    {
        public event Action? OnStartChase;

        public event Action? OnEndChase;

        public void Initialize(IReadOnlyList<SceneObject> enemiesAIs, CancellationToken cancellationToken) { }

        public void Begin() => OnStartChase?.Invoke();

        public void StopChase() => OnEndChase?.Invoke();
    }
}
