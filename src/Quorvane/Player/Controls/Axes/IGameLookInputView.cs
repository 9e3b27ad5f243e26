using Quorvane.Game.Input;

namespace Quorvane.Views.Input;

/// <summary>The control that turns the view. Its reading is a rate of turn.</summary>
public interface IGameLookInputView : IWindow
{
    /// <summary>There is a new <see cref="Input"/>.</summary>
    event Action? OnActionBegin;

    bool Visible { get; }

    bool Available { get; set; }

    BidimensionalInput Input { get; }

    /// <summary>Stores a reading without raising anything.</summary>
    void SetInput(float horizontal, float vertical);
}
