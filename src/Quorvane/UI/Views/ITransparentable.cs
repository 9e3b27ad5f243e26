namespace Quorvane.Views;

/// <summary>Follows the player's transparency setting. A view on the same object fades in only that far.</summary>
public interface ITransparentable
{
    void UpdateTransparency();
}
