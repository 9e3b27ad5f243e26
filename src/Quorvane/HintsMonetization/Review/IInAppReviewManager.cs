namespace Quorvane.Rate;

/// <summary>Relays the game's requests for a rating to whichever store's component listens.</summary>
public interface IInAppReviewManager
{
    event Action? OnInitialize;

    event Action? OnShowEvent;

    void Initialize();

    void Show();
}
