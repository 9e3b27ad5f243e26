using Quorvane.Game.Input;

namespace Quorvane.Views.Input;

/// <summary>The base of the controls that stand for one action, with an icon and a label if they have them.</summary>
public abstract class ActionControl : View, IGameInputView
{
    public Image? icon;

    /// <summary>Left unset, the first label on the control or below it.</summary>
    public Label? updateText;

    public event Action? OnActionBegin;

    public BidimensionalInput Input { get; set; }

    public virtual void ChangeIcon(Sprite? sprite) => icon?.sprite = sprite;

    public void ChangeText(string text) =>
        (updateText ??= Owner.GetInChildren<Label>(includeInactive: true))?.Text = text;

    public void ForceAction() => OnActionBegin?.Invoke();

    public virtual void CanInteract(bool interactionAvailable) { }

    /// <summary>The key went down in this frame, while the control is on offer.</summary>
    protected bool Answers(Key key) => World.Input.WasPressed(key) && this.IsOffered;
}
