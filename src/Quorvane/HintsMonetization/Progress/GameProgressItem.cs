using Quorvane.Game.Zones;

namespace Quorvane.Data.Progression;

/// <summary>A chapter, which begins when the player reaches its location.</summary>
public sealed class GameProgressItem : IGameProgressItem
{
    /// <summary>A term: the title.</summary>
    [Term] public string chapterName = "";

    public Location startLocation = Location.Initial;

    /// <summary>A term: the subtitle.</summary>
    [Term] public string startMessage = "";

    public List<GamePuzzleItem> puzzles = [];

    /// <summary>Achieved a second after the chapter begins.</summary>
    [CheckableEvent] public List<string> achieventEventNamesOnStart = [];

    public string ChapterName => chapterName;

    public Location StartLocation => startLocation;

    public string StartMessage => startMessage;

    public IReadOnlyList<IGamePuzzleItem> Puzzles { get; private set; } = [];

    public IReadOnlyList<string> AchieventEventNamesOnStart => achieventEventNamesOnStart;

    public void Init()
    {
        puzzles.ForEach(puzzle => puzzle.Init());
        Puzzles = [.. puzzles];
    }
}
