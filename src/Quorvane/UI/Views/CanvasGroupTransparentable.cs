using Quorvane.Data;

namespace Quorvane.Views;

/// <summary>Keeps an on-screen control as see-through as the player has set, whatever the groups above it do.</summary>
public sealed class CanvasGroupTransparentable : Component, ITransparentable
{
    [Inject] private ISettings settings = null!;

    private CanvasGroup canvasGroup = null!;

    public void UpdateTransparency() => canvasGroup.alpha = 1 - settings.Transparency;

    protected override void OnCreate()
    {
        canvasGroup = Owner.Require<CanvasGroup>();
        canvasGroup.ignoresParents = true;
        Listen(
            () => settings.OnUpdateTransparency += UpdateTransparency,
            () => settings.OnUpdateTransparency -= UpdateTransparency);
    }

    protected override void OnEnable() => UpdateTransparency();
}
