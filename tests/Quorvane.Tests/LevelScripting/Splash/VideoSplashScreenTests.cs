using Quorvane.Game;

namespace Quorvane.Tests.LevelScripting.Splash;

public sealed class VideoSplashScreenTests : TestWorld
{
    private int finishes;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_splash_ends_once_at_the_end_of_its_film_even_while_paused(bool loops)
    {
        Clock.TimeScale = 0;
        var splash = Play(() => new("Title") { new TimelinePlayer { timeline = new Timeline(2), loops = loops } });

        Near.Equal(2, RunUntil(() => finishes > 0), 0.02f);
        Run(5);
        Assert.Equal(1, finishes);
        Assert.False(splash.Owner.IsActive);
    }

    [Fact]
    public void A_film_that_fails_is_reported_and_ends_the_splash_at_once_and_only_once()
    {
        var splash = Play(() => throw new InvalidOperationException("No reel"));
        Step();

        Assert.Equal(["[VideoPlayer] Play Movie Error: No reel"], Messages);
        Assert.Equal(1, finishes);
        Assert.False(splash.Owner.IsActive);

        // The player fails again, to a splash that no longer listens.
        splash.vp.Play();
        Assert.Equal((1, 1), (Messages.Count, finishes));
    }

    /// <summary>The player on an object of its own, so that it goes on when the splash is over or gone.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_splash_that_is_over_or_gone_no_longer_answers_its_player(bool destroyed)
    {
        var player = Spawn(new VideoPlayer
        {
            clip = new(() => new("Title") { new TimelinePlayer { timeline = new Timeline(1) } }),
        });
        var splash = Play(player);
        if (destroyed)
            splash.Owner.Destroy();

        Run(1.5f);
        Assert.Equal(destroyed ? 0 : 1, finishes);

        // Prepared anew, the film is not played by the splash again.
        var film = player.Owner.GetInChildren<TimelinePlayer>(includeInactive: true)!;
        player.Prepare();
        Run(0.5f);
        Assert.False(film.IsPlaying);

        // Played to its end once more, by someone else.
        player.Play();
        Run(1.5f);
        Assert.Equal(destroyed ? 0 : 1, finishes);
    }

    private VideoSplashScreen Play(Func<SceneObject> film)
    {
        var splash = new VideoSplashScreen { vp = new VideoPlayer { clip = new(film) } };
        Spawn(new SceneObject("Splash") { splash, splash.vp });
        return Listened(splash);
    }

    private VideoSplashScreen Play(VideoPlayer player) =>
        Listened(Spawn(new VideoSplashScreen { vp = player }));

    private VideoSplashScreen Listened(VideoSplashScreen splash)
    {
        splash.OnSplashFinished += () => finishes++;
        splash.Play();
        return splash;
    }
}
