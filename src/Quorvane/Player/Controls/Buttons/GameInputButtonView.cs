using Quorvane.UI;

namespace Quorvane.Views.Input;

/// <summary>A button on the screen.</summary>
public sealed class GameInputButtonView : ActionControl, IDrag
{
    [Required] public Button button = null!;

    /// <summary>Presses the button too, so that a keyboard keeps working with the button on the screen.</summary>
    public Key? key;

    public event Action<PointerEvent>? OnDragButton;

    public override void ChangeIcon(Sprite? sprite) => (icon ?? button.Image)?.sprite = sprite;

    public override void CanInteract(bool interactionAvailable) => button.interactable = interactionAvailable;

    public void OnDrag(PointerEvent eventData) => OnDragButton?.Invoke(eventData);

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen(button, OnClick);
    }

    protected override void OnFrame()
    {
        if (key is { } pressed && button.interactable && Answers(pressed))
            ForceAction();
    }

    // A see-through button ignores the groups above it, so their fading out doesn't lock it.
    private void OnClick()
    {
        if (this.IsOffered)
            ForceAction();
    }
}
