namespace Quorvane.Views;

/// <summary>The diary: the hints shown in this game, and the last recipe found.</summary>
public interface IDiaryUIView : IUIView, IWindow
{
    /// <summary>The recipe's first line is a term, its title; the others are final texts.</summary>
    void UpdateContent(IReadOnlyList<string> hints, IReadOnlyList<string> recipeData);
}
