namespace Quorvane.Engine.Animation;

/// <summary>
/// Shows a film: a template that draws itself and has a <see cref="TimelinePlayer"/> on its root. It runs on unscaled
/// time, and deactivating the player's object stops and hides it.
/// </summary>
public sealed class VideoPlayer : Component
{
    public Template<TimelinePlayer>? clip;

    private TimelinePlayer? film;
    private bool isPreparing;

    public event Action? Prepared;

    /// <summary>The film reached its end, or the end of a lap if it loops.</summary>
    public event Action? ReachedEnd;

    /// <summary>The film could not be built; carries the reason.</summary>
    public event Action<string>? Failed;

    /// <summary>
    /// Builds the film in the player's next frame, and reports <see cref="Prepared"/> or <see cref="Failed"/>.
    /// </summary>
    public void Prepare() => isPreparing = true;

    public void Play()
    {
        if (film is null)
        {
            Failed?.Invoke("The clip is not prepared.");
            return;
        }

        film.Owner.SetActive(true);
        film.Play();
    }

    protected override void OnFrame()
    {
        if (!isPreparing)
            return;

        isPreparing = false;
        try
        {
            film ??= BuildFilm();
        }
        catch (Exception exception)
        {
            Failed?.Invoke(exception.Message);
            return;
        }

        Prepared?.Invoke();
    }

    protected override void OnDisable() => film?.Owner.SetActive(false);

    private TimelinePlayer BuildFilm()
    {
        var tree = clip?.Build() ?? throw new InvalidOperationException("There is no clip.");
        var player = tree.Require<TimelinePlayer>();
        player.useUnscaledTime = true;
        player.ReachedEnd += () => ReachedEnd?.Invoke();
        tree.SetActive(false);
        Owner.Add(tree);
        return player;
    }
}
