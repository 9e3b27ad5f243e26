namespace Quorvane.Game.Puzzles;

/// <summary>A puzzle's set-up: where the player begins it, how, and the room put into its starting state.</summary>
public interface IPuzzle
{
    Transform PlayerPuzzleTransform { get; }

    bool BeginStandingUp { get; }

    bool PlayerIsVisible { get; }

    void ShowPuzzle();

    void HidePuzzle();
}
