using Quorvane.UI;

namespace Quorvane.Views.Input;

/// <summary>The skip button, which works from the end of its fade-in to the start of its fade-out.</summary>
public sealed class GameInputCutsceneView : View, ICutsceneInputView
{
    [Required] public Button buttonSkip = null!;

    public event Action? OnSkip;

    public void Skip() => OnSkip?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        CanvasGroup.interactable = Visible;
        this.Listen(buttonSkip, Skip);
    }
}
