/*
 * Follows a VideoPlayer from Prepare through Play to its end, with its events written into "heard"
 * and the clip's factory counted in "builds". Prepare has to come first and takes effect in a
 * later frame; a Play before that reports a failure through the Failed event and does not throw.
 */
namespace Quorvane.Engine.Tests.Animation;

public sealed class VideoTests : TestWorld
{
    private const string NotPrepared = "The clip is not prepared.";

    private readonly List<string> heard = [];
    private int builds;

    [Fact]
    public void A_film_is_built_hidden_once_in_the_frame_after_it_is_asked_for_and_plays_to_its_end_while_paused()
    {
        var video = Listened(new VideoPlayer
        {
            clip = new(() =>
            {
                builds++;
                return new SceneObject("Reel") { new TimelinePlayer { timeline = new Timeline(1) } };
            }),
        });
        Step();
        video.Play();
        video.Prepare();
        Assert.Equal([NotPrepared], heard);
        Assert.Equal(0, builds);

        Run(0.5f);
        // The film is built inactive, so the search has to include inactive objects.
        var film = video.Owner.GetInChildren<TimelinePlayer>(includeInactive: true)!;
        Assert.Equal([NotPrepared, "prepared"], heard);
        Assert.False(film.Owner.IsActive);

        Clock.TimeScale = 0;
        video.Play();
        Assert.True(film.Owner.IsActive);
        Near.Equal(1, RunUntil(() => !film.IsPlaying), 0.02f);
        Assert.Equal("end", heard[^1]);

        // Preparing again announces itself again but reuses the film, so the count stays at 1.
        video.Prepare();
        Step();
        Assert.Equal((1, "prepared"), (builds, heard[^1]));

        video.IsEnabled = false;
        Assert.False(film.Owner.IsActive);
    }

    /// <summary>
    /// An exception from the factory reaches Failed as its message, and a missing clip has a
    /// message of its own. The later Play then adds the second entry.
    /// </summary>
    [Theory]
    [InlineData(true, "No reel")]
    [InlineData(false, "There is no clip.")]
    public void A_film_that_cannot_be_built_fails_with_the_reason_and_stays_unprepared(bool hasClip, string reason)
    {
        var video = Listened(new VideoPlayer
        {
            clip = hasClip ? new(() => throw new InvalidOperationException("No reel")) : null,
        });
        video.Prepare();
        Run(0.5f);
        video.Play();

        Assert.Equal([reason, NotPrepared], heard);
    }

    /// <summary>
    /// Spawns before subscribing, so the handlers hear nothing raised while the player is being
    /// spawned.
    /// </summary>
    private VideoPlayer Listened(VideoPlayer video)
    {
        Spawn(video);
        video.Prepared += () => heard.Add("prepared");
        video.ReachedEnd += () => heard.Add("end");
        video.Failed += heard.Add;
        return video;
    }
}
