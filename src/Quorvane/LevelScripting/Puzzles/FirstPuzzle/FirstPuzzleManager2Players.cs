using Quorvane.Game.Player;

namespace Quorvane.Game.Puzzles;

/// <summary>
/// The puzzle set-ups of a game of two characters: each goes round its own list, and both share the tutorial's.
/// </summary>
public sealed class FirstPuzzleManager2Players : Component, IFirstPuzzleManager
{
    [Required] public PlayerSwapper playerSwapper = null!;
    [Required] public FirstPuzzle tutorialFirstPuzzle = null!;
    public List<PlayerFirstPuzzles> playerPuzzles = [];

    private IPuzzle? currentPuzzle;
    private int nNextPuzzleP0;
    private int nNextPuzzleP1;

    public IPuzzle? CurrentPuzzle => currentPuzzle;

    public Transform? PlayerPuzzleTransform => currentPuzzle?.PlayerPuzzleTransform;

    public bool PuzzlePlayerBeginStandingUp => currentPuzzle?.BeginStandingUp ?? true;

    public bool PlayerIsVisible => currentPuzzle?.PlayerIsVisible ?? false;

    /// <summary>Each character's puzzles come in their order alone.</summary>
    public void ShowRandomPuzzle() { }

    public void ShowNextPuzzle()
    {
        HideAll();
        // A character without a list of its own is shown nothing, as a character of another id is.
        switch (playerSwapper.CurrentPlayerID)
        {
            case 0 when playerPuzzles.Count > 0:
                ShowNext(playerPuzzles[0], ref nNextPuzzleP0);
                break;
            case 1 when playerPuzzles.Count > 1:
                ShowNext(playerPuzzles[1], ref nNextPuzzleP1);
                break;
        }
    }

    public void ShowTutorialPuzzle()
    {
        HideAll();
        Show(tutorialFirstPuzzle);
    }

    // Past the end of a list, the character starts again from its first puzzle.
    private void ShowNext(PlayerFirstPuzzles entry, ref int next)
    {
        if (entry.FirstPuzzles.Count == 0)
            return;

        if (next >= entry.FirstPuzzles.Count)
            next = 0;

        Show(entry.FirstPuzzles[next++]);
    }

    private void HideAll() =>
        playerPuzzles.ForEach(static entry => entry.FirstPuzzles.ForEach(static puzzle => puzzle.HidePuzzle()));

    private void Show(IPuzzle puzzle)
    {
        currentPuzzle = puzzle;
        puzzle.ShowPuzzle();
    }
}
