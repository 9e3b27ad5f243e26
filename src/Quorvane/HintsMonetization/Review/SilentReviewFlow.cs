namespace Quorvane.Rate;

/// <summary>For a build that came from no store: every flow completes, and shows nothing.</summary>
public sealed class SilentReviewFlow : IStoreReviewFlow
{
    public Task<ReviewTicket> Request() => Task.FromResult(new ReviewTicket());

    public Task<string?> Launch(ReviewTicket ticket) => Task.FromResult<string?>(null);
}
