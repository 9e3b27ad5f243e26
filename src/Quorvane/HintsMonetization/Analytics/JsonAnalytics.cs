namespace Quorvane.Analytics;

/// <summary>The events sent so far. The members of these records are named as they appear in the JSON.</summary>
public sealed record JsonAnalytics(List<JsonEvent> AllEvents);

public sealed record JsonEvent(string eventName, List<JsonEventItem> events);

public sealed record JsonEventItem(string parameterName, string value);
