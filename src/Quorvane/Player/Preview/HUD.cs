/*
 * Showing scales the icon from nothing to full size and hiding shrinks it again, both over this
 * component's own durations rather than the one passed in. SetOpacity works on the CanvasGroup, so
 * it can change during either tween.
 */
using Quorvane.Views;

namespace Quorvane.Game.Player;

/// <summary>An icon that pops in and shrinks away, each in its own time. Its opacity is the preview's affair.</summary>
public sealed class HUD : View, IHUD
{
    private const float HiddenScale = 0.2f;

    [Required] public Image icon = null!;
    public Label? textMesh;
    public Ease appearEase = Ease.OutBack;
    public Ease disappearEase = Ease.InQuad;
    public float appearDuration = 0.2f;
    public float disappearDuration = 0.1f;

    public Image Icon
    {
        get => icon;
        set => icon = value;
    }

    public Label? LabelText
    {
        get => textMesh;
        set => textMesh = value;
    }

    public void SetOpacity(float opacityValue) => CanvasGroup.alpha = opacityValue;

    protected override Tween ShowTween(float duration)
    {
        // The preview creates icons inactive, so the object is switched on before its tween.
        Owner.SetActive(true);
        Transform.LocalScale = Vector3.Zero;
        return Transform.TweenScale(Vector3.One, appearDuration).Eased(appearEase);
    }

    /// <summary>
    /// Ends at 0.2 of full size, not at zero; the next ShowTween resets the scale.
    /// </summary>
    protected override Tween HideTween(float duration) =>
        Transform.TweenScale(new Vector3(HiddenScale), disappearDuration).Eased(disappearEase);
}
