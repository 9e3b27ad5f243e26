using Quorvane.Game.Zones;

namespace Quorvane.Data.Progression;

/// <summary>One chapter. Its name and its message are terms.</summary>
public interface IGameProgressItem
{
    string ChapterName { get; }

    Location StartLocation { get; }

    string StartMessage { get; }

    IReadOnlyList<IGamePuzzleItem> Puzzles { get; }

    IReadOnlyList<string> AchieventEventNamesOnStart { get; }

    void Init();
}
