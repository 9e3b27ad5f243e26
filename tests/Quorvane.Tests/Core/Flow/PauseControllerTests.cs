/*
 * Opens the pause menu through IPauseController and follows what its two buttons, or a caller that
 * cancels, do to the awaited answer, the continue event and the sound. The music runs through its
 * own Submix with a paused and an unpaused snapshot, so the tests can read the effects back from
 * it.
 */
using Quorvane.Game;
using Quorvane.Game.Audio;
using Quorvane.Views;

namespace Quorvane.Tests.Core.Flow;

public sealed class PauseControllerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_muffles_the_music_and_holds_the_sounds_which_only_continuing_undoes(bool playOn)
    {
        using var world = new FrameworkWorld();
        var (mixer, music) = (world.World.Mixer, new Submix());
        mixer.Add(new Bus("Music", music));
        world.Bind<IMusicController>(() => new ManagedMusicController
        {
            pausedSnapshot = new(music, new(LowPassHz: 512, Reverb: 0)),
            unPausedSnapshot = new(music, MixEffects.Dry),
        });
        var (pause, view) = (world.Get<IPauseController>(), (PauseUIView)world.Get<ICanvasRoot>().PauseView);
        var continues = 0;
        pause.OnContinueGame += () => continues++;
        world.Step();

        var answer = pause.PauseGame(showMenu: true, default);
        // The mix is read 2.1 seconds after each change, which leaves time for it to settle.
        world.Run(2.1f);
        AssertMix(held: true);
        world.Click(playOn ? view.continueButton : view.backToMenuButton);

        Assert.Equal(playOn, world.ResultOf(answer));
        // Both buttons end the pause and bring the time scale back to 1, but only continuing
        // raises OnContinueGame.
        Assert.Equal((false, 1, playOn ? 1 : 0), (pause.IsPaused, world.Clock.TimeScale, continues));
        world.Run(2.1f);
        // Going back to the menu leaves the music muffled and the effects bus paused.
        AssertMix(held: !playOn);

        void AssertMix(bool held)
        {
            Near.Equal(held ? 0.3f : 1, mixer.Music.Volume);
            // The paused snapshot sets the low pass to 512 Hz, so a value under 600 tells it from
            // the dry mix.
            Assert.Equal((held, held), (music.Effects.LowPassHz < 600, mixer.Bus("SFX").IsPaused));
        }
    }

    [Fact]
    public void A_pause_whose_caller_gives_up_waits_no_longer_for_the_menu()
    {
        using var world = new FrameworkWorld();
        var (pause, view) = (world.Get<IPauseController>(), (PauseUIView)world.Get<ICanvasRoot>().PauseView);
        var continues = 0;
        pause.OnContinueGame += () => continues++;
        world.Step();
        using var caller = new CancellationTokenSource();

        var answer = pause.PauseGame(showMenu: true, caller.Token);
        world.Run(2.1f);
        // Cancelling ends the wait as a cancelled task, and a later click on continue must raise
        // nothing.
        caller.Cancel();
        world.Step();

        Assert.True(answer.IsCanceled);
        world.Click(view.continueButton);
        world.Run(1);
        Assert.Equal(0, continues);
    }
}
