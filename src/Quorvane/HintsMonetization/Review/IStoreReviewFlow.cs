namespace Quorvane.Rate;

/// <summary>What a store grants for showing its dialog once, or its error code instead.</summary>
public sealed record ReviewTicket(string? Error = null);

/// <summary>A store's rating dialog. Whether it really shows is the store's decision.</summary>
public interface IStoreReviewFlow
{
    Task<ReviewTicket> Request();

    /// <summary>Gives the error code, or null if all went well.</summary>
    Task<string?> Launch(ReviewTicket ticket);
}
