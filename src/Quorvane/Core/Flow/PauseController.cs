/*
 * Stops game time by setting the world clock's scale to 0 and restarts it by setting it to 1. With
 * the menu, PauseGame also dims and filters the music, holds the sounds, waits for one of the
 * menu's two events and calls UnpauseGame itself. IsPaused is a plain flag that both methods set,
 * not a count.
 */
using Quorvane.Game.Audio;
using Quorvane.Views;

namespace Quorvane.Game;

public sealed class PauseController : IPauseController
{
    private const float PausedMusicVolume = 0.3f;
    private const float MusicFadeSeconds = 2;
    private const float FilterSeconds = 0.01f;

    [Inject] private World world = null!;
    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private IMusicController musicController = null!;

    /// <summary>Only the pause menu needs it; a scene without a canvas can still stop time.</summary>
    [Inject(Optional = true)] private ICanvasRoot? canvasRoot = null;

    public event Action? OnPauseGame;

    public event Action? OnContinueGame;

    public bool IsPaused { get; private set; }

    public async Task<bool> PauseGame(bool showMenu, CancellationToken cancellationToken)
    {
        IsPaused = true;
        // Handlers see IsPaused already true, but the clock still runs at its former scale.
        OnPauseGame?.Invoke();
        world.Clock.TimeScale = 0;
        if (!showMenu)
            return true;

        musicController.FadeCurrentMusic(PausedMusicVolume, MusicFadeSeconds);
        musicController.FilterCurrentMusic(FilterSeconds);
        audioProvider.PauseSound();

        var pauseView = canvasRoot?.PauseView ?? throw new InvalidOperationException("There is no pause menu to show.");
        await pauseView.Show(cancellationToken);
        var playOn = await WaitForChoice(pauseView, cancellationToken);
        // The menu goes away while time still stands; on playing on, WaitForChoice has already
        // released the sounds.
        await pauseView.Hide(cancellationToken);
        UnpauseGame(playOn);
        return playOn;
    }

    /// <summary>
    /// Time restarts in either case. With false the music stays dimmed and filtered and
    /// OnContinueGame isn't raised, so its listeners hear nothing when the player leaves for the
    /// menu.
    /// </summary>
    public void UnpauseGame(bool continueGame)
    {
        if (continueGame)
        {
            musicController.FadeCurrentMusic(1, MusicFadeSeconds);
            musicController.UnFilterCurrentMusic(FilterSeconds);
            // Raised before the clock restarts: handlers still find IsPaused true and a time scale
            // of 0.
            OnContinueGame?.Invoke();
        }

        world.Clock.TimeScale = 1;
        IsPaused = false;
    }

    private async Task<bool> WaitForChoice(IPauseUIView pauseView, CancellationToken cancellationToken)
    {
        // Each entry gives how to subscribe, how to unsubscribe, and the answer that the event
        // stands for.
        var playOn = await new EventRace<bool>()
            .On(h => pauseView.OnContinueGameActionBegin += h, h => pauseView.OnContinueGameActionBegin -= h, true)
            .On(h => pauseView.OnExitGameActionBegin += h, h => pauseView.OnExitGameActionBegin -= h, false)
            .Run(cancellationToken);

        // On leaving, the level's sounds stay held until the way back to the menu stops them.
        if (playOn)
            audioProvider.UnPauseSound();

        return playOn;
    }
}
