namespace Quorvane.Monetization.Ads;

public enum AdKind
{
    Interstitial,
    Rewarded,
}

public enum AdReport
{
    Opened,
    RewardEarned,
    Closed,
    FailedToShow,
}

/// <summary>Which privacy laws a provider must follow.</summary>
public readonly record struct AdPrivacy(bool Gdpr, bool Coppa, bool Ccpa);

/// <summary>Where advertisements come from.</summary>
public interface IAdProvider
{
    /// <summary>What became of an advertisement, with the error if it failed.</summary>
    event Action<AdKind, AdReport, string?>? Reported;

    /// <summary>Whether it can reach the source of its advertisements.</summary>
    bool IsConnected { get; }

    /// <summary>Calls back with whether it worked, and the error if not.</summary>
    void Initialize(AdPrivacy privacy, Action<bool, string?> done);

    bool IsLoaded(AdKind kind);

    void Show(AdKind kind, string placement);
}
