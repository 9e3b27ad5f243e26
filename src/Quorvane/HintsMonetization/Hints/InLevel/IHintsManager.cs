namespace Quorvane.Game.Hints;

/// <summary>Knows a level's hints, and keeps the log of those that the player has seen.</summary>
public interface IHintsManager
{
    event Action? OnAddHint;

    IReadOnlyList<IInteractableHint> Hints { get; }

    /// <summary>For the button of a hint that has not been seen yet.</summary>
    Sprite? VideoIcon { get; }

    Sprite? HintIcon { get; }

    Color HintMessageColor { get; }

    void AddInteractableHint(IInteractableHint hint);

    void OnShowHint(string hintKey, string hintMessage);

    /// <summary>The title is a term; the items are final texts.</summary>
    void OnShowRecipe(string recipePwd, string recipeTitle, IReadOnlyList<string> recipeItems);

    /// <summary>Shows the log, with the last recipe.</summary>
    Task OpenHintsMenu(CancellationToken cancellationToken);
}
