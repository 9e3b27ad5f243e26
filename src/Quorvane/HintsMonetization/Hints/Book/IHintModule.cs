using Quorvane.Data.Hints;

namespace Quorvane.Views.Hints;

/// <summary>The page of the hints book that shows one kind of entry. Its requests carry the entry's name.</summary>
public interface IHintModule
{
    /// <summary>A panel was unlocked.</summary>
    event Action? OnGetDirtyEvent;

    event Action<string>? OnCheatRequested;

    event Action<string, bool>? OnRadarRequested;

    event Action<string, bool>? OnAdvancedRadarRequested;

    IWindow View { get; }

    void UpdateData(IHintData data);
}
