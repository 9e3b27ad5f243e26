using Quorvane.UI;

namespace Quorvane.Views;

/// <summary>A screen that opens over another and closes with its back button.</summary>
public abstract class SubMenuView : MenuView
{
    [Required] public Button backButton = null!;

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen(backButton, BackButtonOnClick);
    }

    private Task BackButtonOnClick() => Hide(ct);
}
