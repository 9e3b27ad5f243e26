namespace Quorvane.Views;

/// <summary>A screen that says when the player has asked to close it.</summary>
public interface IUIView
{
    event Action? OnCloseHintsViewActionBegin;
}
