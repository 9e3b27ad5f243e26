using System.Globalization;
using Quorvane.UI;

namespace Quorvane.Monetization.Ads;

/// <summary>
/// Shows a film of the game's own where a phone would fetch an advertisement. Watching it to the end earns the reward,
/// and it is ready again at once.
/// </summary>
public sealed class LocalAdProvider : Component, IAdProvider
{
    /// <summary>
    /// Inactive between showings. It covers the window, and holds the film, the countdown and the button.
    /// </summary>
    [Required] public SceneObject screen = null!;

    [Required] public VideoPlayer video = null!;
    [Required] public Label countdown = null!;
    [Required] public Button closeButton = null!;

    /// <summary>Whether it offers interstitials as well as rewarded videos.</summary>
    public bool loadsInterstitials;

    private AdKind? showing;
    private TimelinePlayer? film;
    private int secondsShown;

    public event Action<AdKind, AdReport, string?>? Reported;

    public bool IsConnected => true;

    public void Initialize(AdPrivacy privacy, Action<bool, string?> done) => done(true, null);

    public bool IsLoaded(AdKind kind) => showing is null && (kind == AdKind.Rewarded || loadsInterstitials);

    public void Show(AdKind kind, string placement)
    {
        if (!IsLoaded(kind))
        {
            Reported?.Invoke(kind, AdReport.FailedToShow, "Nothing is loaded.");
            return;
        }

        showing = kind;
        screen.SetActive(true);
        video.Prepare();
        Reported?.Invoke(kind, AdReport.Opened, null);
    }

    protected override void OnCreate()
    {
        screen.Add(new InputShield());

        // The video is this provider's own part, and ends with it.
        video.Prepared += Roll;
        video.ReachedEnd += () => End(watched: true);
        video.Failed += error => End(watched: false, error);
        this.Listen(closeButton, () => End(watched: false));
    }

    protected override void OnLateFrame()
    {
        if (film is null || (int)MathF.Ceiling(film.Duration - film.Time) is var left && left == secondsShown)
            return;

        secondsShown = left;
        countdown.Text = left.ToString(CultureInfo.InvariantCulture);
    }

    private void Roll()
    {
        video.Play();
        film = video.Owner.GetInChildren<TimelinePlayer>();
    }

    private void End(bool watched, string? error = null)
    {
        if (showing is not { } kind)
            return;

        film?.Stop();
        (showing, film) = (null, null);
        screen.SetActive(false);
        if (watched && kind == AdKind.Rewarded)
            Reported?.Invoke(kind, AdReport.RewardEarned, null);

        Reported?.Invoke(kind, error is null ? AdReport.Closed : AdReport.FailedToShow, error);
    }
}
