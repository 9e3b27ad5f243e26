using Quorvane.Game;

namespace Quorvane.Tests.LevelScripting;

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
    public void A_film_that_fails_is_reported_and_ends_the_splash_at_once()
    {
        var splash = Play(() => throw new InvalidOperationException("No reel"));
        Step();

        Assert.Equal(["[VideoPlayer] Play Movie Error: No reel"], Messages);
        Assert.Equal(1, finishes);
        Assert.False(splash.Owner.IsActive);
    }

    private VideoSplashScreen Play(Func<SceneObject> film)
    {
        var splash = new VideoSplashScreen { vp = new VideoPlayer { clip = new(film) } };
        Spawn(new SceneObject("Splash") { splash, splash.vp });
        splash.OnSplashFinished += () => finishes++;
        splash.Play();
        return splash;
    }
}
