/*
 * Turns each event into name and value texts, logs them as one line, and keeps them for a JSON
 * dump if asked to. SimpleEvent goes through CustomEvent, so both kinds are treated alike.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorvane.Analytics;

/// <summary>Writes usage events to the log. They go nowhere else.</summary>
public sealed class AnalyticsService : Component, IAnalyticsService
{
    /// <summary>Also keeps every event in memory, for <see cref="DebugJSON"/>.</summary>
    public bool eventsToJson;

    private readonly JsonAnalytics jsonAnalytycs = new([]);

    public void CustomEvent(string eventName, Dictionary<string, object?> data)
    {
        // Values become text once, for the log and the JSON alike. An event Shop with Mode set to
        // Normal logs as "Analytics Shop Mode=Normal".
        List<JsonEventItem> items = [.. data.Select(pair => new JsonEventItem(pair.Key, Text(pair.Value)))];
        Log.Info($"Analytics {eventName}{string.Concat(items.Select(item => $" {item.parameterName}={item.value}"))}");
        if (eventsToJson)
            jsonAnalytycs.AllEvents.Add(new JsonEvent(eventName, items));
    }

    public void SimpleEvent(string eventName) => CustomEvent(eventName, []);

    public void DebugJSON()
    {
        if (eventsToJson)
            Log.Info("Analytics=" + JsonSerializer.Serialize(jsonAnalytycs));
    }

    /// <summary>
    /// The invariant culture keeps numbers the same on every device's language; null becomes empty
    /// text.
    /// </summary>
    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
