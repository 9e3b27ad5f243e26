using Quorvane.Game.Input;

namespace Quorvane.Views.Input;

/// <summary>The control that walks.</summary>
public interface IGameMovementInputView : IWindow
{
    /// <summary>There is a new <see cref="Input"/>.</summary>
    event Action? OnActionBegin;

    /// <summary>The control is at rest.</summary>
    event Action? OnActionEnd;

    CanvasRect RectTransform { get; }

    bool Visible { get; }

    BidimensionalInput Input { get; }

    /// <summary>Stores a reading without raising anything.</summary>
    void SetInput(float horizontal, float vertical);

    void SetToOrigin();
}
