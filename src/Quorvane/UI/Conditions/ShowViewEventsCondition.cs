using Quorvane.CheckableEvents;

namespace Quorvane.Views;

/// <summary>Met while all the named events are achieved, or while none of them is.</summary>
public abstract class ShowViewEventsCondition<TEvent> : ShowViewCondition where TEvent : ICheckableEvent
{
    [CheckableEvent] public List<string> eventsToCheckName = [];
    public bool conditionIsMetWhenAchieved = true;

    public override bool ConditionIsMet() =>
        eventsToCheckName.TrueForAll(name => Find(name).Achieved == conditionIsMetWhenAchieved);

    protected override void OnStart()
    {
        foreach (var watched in eventsToCheckName.Select(Find))
        {
            WatchAchieving(watched);
            Listen(() => watched.OnFail += ReportChange, () => watched.OnFail -= ReportChange);
        }
    }

    protected abstract TEvent Find(string name);

    /// <summary>Reports a change whenever the event is achieved, for as long as this component lives.</summary>
    protected abstract void WatchAchieving(TEvent watched);
}
