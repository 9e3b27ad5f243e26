namespace Quorvane.Rate;

/// <summary>One store's way of asking for a rating.</summary>
public interface IInAppReview
{
    void Initialize();

    void Show();
}
