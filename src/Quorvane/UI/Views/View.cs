using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Utils.Extensions;

namespace Quorvane.Views;

/// <summary>
/// The base of every screen and panel: it shows by activating its object and fading its canvas group in, and hides the
/// other way round. Author it active; it hides itself when it starts, unless it has been shown by then. A show during
/// a hide takes over at once, and so does a hide during a show.
/// </summary>
public class View : Component, IWindow
{
    private const float PulseGain = 0.2f;
    private const float PulseSeconds = 1;

    public float showTimeSeconds = 0.2f;
    public float hideTimeSeconds = 0.2f;

    /// <summary>What <see cref="HighLight"/> pulses.</summary>
    public CanvasRect? highLightRectTransform;

    public bool logEnabled;

    [Inject] protected IPauseController pauseController = null!;
    [Inject] private ISettings settings = null!;

    private Tween? tweenerShowHide;
    private Tween? dot;
    private IWindow? previousWindow;

    public event Action? OnShow;

    public event Action? OnHide;

    /// <summary>The group on the view's object; a clear, locked one is added if none was authored.</summary>
    public CanvasGroup CanvasGroup { get; set; } = null!;

    /// <summary>Changes at the very start of a show or a hide, before the fade.</summary>
    public virtual bool Visible { get; set; }

    public bool HighLight
    {
        set => DoHighLight(highLightRectTransform, value);
    }

    public virtual Task Show(CancellationToken cancellationToken = default)
    {
        Trace("Show View ");
        return Show(showTimeSeconds, cancellationToken);
    }

    public Task Show(IWindow? previousWindow, CancellationToken cancellationToken)
    {
        this.previousWindow = previousWindow;
        return Show(cancellationToken);
    }

    public virtual async Task Show(float showSeconds, CancellationToken cancellationToken)
    {
        if (Visible || IsDestroyed)
            return;

        Visible = true;
        tweenerShowHide?.Kill();
        if (CanvasGroup is null)
            Log.Info($"Canvas null en {Owner.Name}");

        Trace("Show View before Tween ");
        FindGroup().blocksPointer = true;
        await (tweenerShowHide = ShowTween(showSeconds)).DOAsync(cancellationToken);
        if (!Visible || IsDestroyed)
            return;

        Trace("Show View after Tween ");
        FindGroup().interactable = true;
        OnShow?.Invoke();
    }

    public virtual Task Hide(CancellationToken cancellationToken = default)
    {
        Trace("Hide View ");
        return Hide(hideTimeSeconds, cancellationToken);
    }

    public virtual async Task Hide(float hideSeconds, CancellationToken cancellationToken)
    {
        if (!Visible || IsDestroyed)
            return;

        Visible = false;
        tweenerShowHide?.Kill();
        HighLight = false;
        FindGroup().interactable = CanvasGroup.blocksPointer = false;
        tweenerShowHide = HideTween(hideSeconds);
        Trace("Hide View before Tween ");
        await tweenerShowHide.DOAsync(cancellationToken);
        Trace("Hide View after Tween ");
        if (Visible || IsDestroyed)
            return;

        Deactivate();
        OnHide?.Invoke();
        if (previousWindow is not null)
            await previousWindow.Show(cancellationToken);
    }

    protected override void OnCreate() => FindGroup();

    protected override void OnStart()
    {
        if (Visible)
            return;

        FindGroup().alpha = 0;
        Deactivate();
    }

    protected virtual Tween ShowTween(float duration)
    {
        Trace("ACTIVAR ");
        Owner.SetActive(true);
        return Fade(Owner.Get<ITransparentable>() is null ? 1 : 1 - settings.Transparency, duration);
    }

    protected virtual Tween HideTween(float duration) => Fade(0, duration);

    protected virtual void DoHighLight(CanvasRect? rectTransform, bool highLight)
    {
        if (rectTransform is null)
            return;

        dot?.Kill();
        rectTransform.Transform.LocalScale = Vector3.One;
        if (highLight)
        {
            dot = rectTransform.Transform.TweenScaleBy(new Vector3(PulseGain), PulseSeconds)
                .Eased(Ease.OutElastic)
                .Looped(yoyo: true);
        }
    }

    private Tween Fade(float alpha, float duration) =>
        CanvasGroup.TweenAlpha(alpha, duration).Eased(Ease.Linear).Unscaled(pauseController.IsPaused);

    private CanvasGroup FindGroup() =>
        CanvasGroup ??= Owner.Get<CanvasGroup>() ?? Owner.Add(new CanvasGroup { alpha = 0, interactable = false });

    private void Deactivate()
    {
        Trace("DESACTIVAR ");
        Owner.SetActive(false);
    }

    private void Trace(string step)
    {
        if (logEnabled)
            Log.Info(step + Owner.Name);
    }
}
