namespace Quorvane.Game.Input;

/// <summary>Binds the controls to the player for the length of a level.</summary>
public interface IPlayerInputController
{
    /// <summary>The player chose to leave in the pause menu.</summary>
    event Action? OnBackToMainMenu;

    /// <summary>Turns the controls on. Letting the player move and look is the caller's affair.</summary>
    Task InitPlayerInput(CancellationToken cancellationToken);

    /// <summary>Sets the stance and its buttons, then spawns the player.</summary>
    Task SpawnPlayer(Transform transform, bool standUp, bool playerVisible, CancellationToken cancellationToken);

    Task StopPlayerInput(CancellationToken cancellationToken);
}
