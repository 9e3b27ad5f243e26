namespace Quorvane.Views;

/// <summary>A yes-or-no question about the game that context buttons and triggers ask before they act.</summary>
public interface IShowViewCondition
{
    /// <summary>The answer may have changed.</summary>
    event Action? OnConditionsDirtyEvent;

    bool ConditionIsMet();
}
