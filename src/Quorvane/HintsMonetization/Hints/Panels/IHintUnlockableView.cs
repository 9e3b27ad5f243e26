namespace Quorvane.Views.Hints;

/// <summary>A panel that stays locked until the player unlocks it, and remembers that through its save module.</summary>
public interface IHintUnlockableView
{
    /// <summary>After the flag is set in memory, once for each unlock.</summary>
    event Action? OnClickUnlockEvent;

    IHintModuleSave? SaveModule { get; }

    void OnClickUnlock();
}
