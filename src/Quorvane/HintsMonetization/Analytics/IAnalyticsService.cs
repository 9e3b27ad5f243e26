namespace Quorvane.Analytics;

/// <summary>The one sink for usage events.</summary>
public interface IAnalyticsService
{
    void CustomEvent(string eventName, Dictionary<string, object?> data);

    void SimpleEvent(string eventName);
}
