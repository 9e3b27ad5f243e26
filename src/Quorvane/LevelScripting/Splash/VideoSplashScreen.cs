namespace Quorvane.Game;

/// <summary>Plays the splash once at start-up, then hides itself. A film that fails ends it just the same.</summary>
public sealed class VideoSplashScreen : Component
{
    [Required] public VideoPlayer vp = null!;

    public event Action? OnSplashFinished;

    /// <summary>Each film is listened to from its play to its end, which lets it go.</summary>
    public void Play()
    {
        vp.ReachedEnd += EndReached;
        vp.Failed += OnErrorReceived;
        vp.Prepared += LogoIsPrepared;
        vp.Prepare();
    }

    protected override void OnDestroy() => StopListening();

    private void LogoIsPrepared() => vp.Play();

    private void EndReached() => OnEndSplash();

    private void OnErrorReceived(string message)
    {
        Log.Warning("[VideoPlayer] Play Movie Error: " + message);
        OnEndSplash();
    }

    private void OnEndSplash()
    {
        OnSplashFinished?.Invoke();
        Owner.SetActive(false);
        StopListening();
    }

    private void StopListening()
    {
        vp.ReachedEnd -= EndReached;
        vp.Failed -= OnErrorReceived;
        vp.Prepared -= LogoIsPrepared;
    }
}
