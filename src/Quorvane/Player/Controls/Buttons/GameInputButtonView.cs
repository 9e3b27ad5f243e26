using Quorvane.UI;

namespace Quorvane.Views.Input;

/// <summary>A button on the screen.</summary>
public sealed class GameInputButtonView : ActionControl, IDrag
{
    [Required] public Button button = null!;

    public event Action<PointerEvent>? OnDragButton;

    public override void ChangeIcon(Sprite? sprite) => (icon ?? button.Image)?.sprite = sprite;

    public override void CanInteract(bool interactionAvailable) => button.interactable = interactionAvailable;

    public void OnDrag(PointerEvent eventData) => OnDragButton?.Invoke(eventData);

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen(button, OnClick);
    }

    // A see-through button ignores the groups above it, so their fading out doesn't lock it.
    private void OnClick()
    {
        if (this.IsOffered)
            ForceAction();
    }
}
