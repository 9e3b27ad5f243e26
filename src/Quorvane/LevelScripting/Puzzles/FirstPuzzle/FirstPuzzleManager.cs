namespace Quorvane.Game.Puzzles;

/// <summary>
/// The puzzle set-ups of one character, found on its object and below it when it wakes. Random shows repeat none
/// until every one has been shown; the next one goes round the list in order.
/// </summary>
public sealed class FirstPuzzleManager : Component, IFirstPuzzleManager
{
    private List<IPuzzle>? puzzles;
    private IPuzzle? currentPuzzle;
    private int nNextPuzzle;

    public IPuzzle? CurrentPuzzle => currentPuzzle;

    public Transform? PlayerPuzzleTransform => currentPuzzle?.PlayerPuzzleTransform;

    public bool PuzzlePlayerBeginStandingUp => currentPuzzle?.BeginStandingUp ?? true;

    public bool PlayerIsVisible => currentPuzzle?.PlayerIsVisible ?? false;

    public void ShowRandomPuzzle()
    {
        if (puzzles is null)
            return;

        HideAll();
        if (currentPuzzle is not null)
            puzzles.Remove(currentPuzzle);

        if (puzzles.Count == 0)
            puzzles = FindPuzzles();

        Show(World.Random.Pick(puzzles));
    }

    public void ShowNextPuzzle()
    {
        if (puzzles is null)
            return;

        HideAll();
        if (nNextPuzzle >= puzzles.Count)
            nNextPuzzle = 0;

        Show(puzzles[nNextPuzzle++]);
    }

    public void ShowTutorialPuzzle()
    {
        if (puzzles is null)
            return;

        HideAll();
        Show(puzzles[0]);
        nNextPuzzle = 1;
    }

    protected override void OnCreate()
    {
        puzzles = FindPuzzles();
        currentPuzzle = puzzles.FirstOrDefault();
        if (currentPuzzle is null)
            Log.Error($"{this} has no puzzles.");
    }

    private List<IPuzzle> FindPuzzles() => [.. Owner.GetAllInChildren<IPuzzle>()];

    private void HideAll() => puzzles!.ForEach(static puzzle => puzzle.HidePuzzle());

    private void Show(IPuzzle puzzle)
    {
        currentPuzzle = puzzle;
        puzzle.ShowPuzzle();
    }
}
