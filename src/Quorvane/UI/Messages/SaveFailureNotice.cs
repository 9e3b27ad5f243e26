namespace Quorvane.Views;

/// <summary>
/// Tells the player once, over whatever is on screen, that their progress cannot be saved; the store goes on trying
/// at each change. It fades in, stays and fades out on real time, since it may come during a pause.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    /// <summary>Seconds in full view.</summary>
    public float showSeconds = 9;

    public float fadeSeconds = 0.4f;

    private CanvasGroup group = null!;

    /// <summary>Below 0 until the first failure.</summary>
    private float shownFor = -1;

    public bool IsShowing => group.alpha > 0;

    protected override void OnCreate()
    {
        group = Owner.Require<CanvasGroup>();
        (group.alpha, group.interactable, group.blocksPointer) = (0, false, false);
    }

    protected override void OnLateFrame()
    {
        if (shownFor < 0 && !World.Preferences.LastWriteFailed)
            return;

        var length = showSeconds + 2 * fadeSeconds;
        if (shownFor >= length)
            return;

        shownFor = Math.Min(Math.Max(shownFor, 0) + Clock.UnscaledDeltaTime, length);
        group.alpha = Scalar.Clamp01(Math.Min(shownFor, length - shownFor) / fadeSeconds);
    }
}
