using Quorvane.Game.Input;

namespace Quorvane.Views.Input;

/// <summary>One action control of a scheme: a button on the screen, or a key.</summary>
public interface IGameInputView : IWindow
{
    event Action? OnActionBegin;

    Transform Transform { get; }

    bool Visible { get; }

    BidimensionalInput Input { get; set; }

    void ChangeIcon(Sprite? sprite);

    void ChangeText(string text);

    /// <summary>Acts as if pressed, shown or not.</summary>
    void ForceAction();

    void CanInteract(bool interactionAvailable);
}
