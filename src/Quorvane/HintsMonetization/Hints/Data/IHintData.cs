namespace Quorvane.Data.Hints;

/// <summary>An entry of the hints book, with the checkable events that unlock its aids.</summary>
public interface IHintData
{
    IReadOnlyList<string> EventsToUnlockCheat { get; }

    IReadOnlyList<string> EventsToUnlockRadar { get; }
}
