namespace Quorvane.Engine.Canvas;

/// <summary>The tints of a control, and all below it, in each state. Above 1 brightens.</summary>
public sealed record ControlLook(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public static ControlLook Default { get; } = new(
        Color.White, Color.Grey(1.3f), Color.Grey(0.75f), Color.Grey(0.7f, 0.5f));
}

/// <summary>
/// Something the player works with the pointer. Its whole rectangle answers, with or without an image.
/// </summary>
public abstract class Control : CanvasElement, IPressListener
{
    private const float FadeRate = 24;

    /// <summary>Its own switch, which also greys it out; see <see cref="IsInteractable"/>.</summary>
    public bool interactable = true;

    public ControlLook look = ControlLook.Default;

    /// <summary>A part that fades in while the pointer is over the control.</summary>
    public CanvasGroup? highlight;

    private protected Control() { }

    /// <summary>Live, switched on, and in no locked group.</summary>
    public bool IsInteractable => IsLive && interactable && Inheritance.Of(Owner).Interactable;

    public bool IsHovered => World.Canvas.Pointer.HoveredControl == this && IsInteractable;

    public bool IsPressed => World.Canvas.Pointer.Pressed == Owner && IsInteractable;

    internal Color Tint { get; private set; } = Color.White;

    protected override void OnEnable() => FadeLook(1);

    protected override void OnLateFrame() => FadeLook(1 - MathF.Exp(-FadeRate * Clock.UnscaledDeltaTime));

    private void FadeLook(float step)
    {
        var target = !interactable ? look.Disabled : IsPressed ? look.Pressed : IsHovered ? look.Hovered : look.Normal;
        Tint = Color.Lerp(Tint, target, step);
        highlight?.alpha = Scalar.Lerp(highlight.alpha, IsHovered || IsPressed ? 1 : 0, step);
    }
}
