namespace Quorvane.Views.Input;

/// <summary>The controls of a player who looks through a telescope.</summary>
public interface ITelescopeInputView : IWindow
{
    event Action? OnLeave;

    void Leave();
}
