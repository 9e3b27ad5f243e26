namespace Quorvane.Game.Puzzles;

/// <summary>Chooses which puzzle set-up a game begins with, and tells how the current one begins.</summary>
public interface IFirstPuzzleManager
{
    Transform? PlayerPuzzleTransform { get; }

    bool PuzzlePlayerBeginStandingUp { get; }

    bool PlayerIsVisible { get; }

    void ShowRandomPuzzle();

    void ShowNextPuzzle();

    void ShowTutorialPuzzle();
}
