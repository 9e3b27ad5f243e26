namespace Quorvane.Rate;

/// <summary>This store is never asked for a rating.</summary>
public sealed class IosInAppReview : Component, IInAppReview
{
    public void Initialize() => throw new NotSupportedException("This store has no review flow to prepare.");

    public void Show() { }
}
