using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>
/// Keeps a group of events mutually exclusive: achieving any of them fails every other one of the group. Failing one
/// changes nothing else.
/// </summary>
public sealed class FillOrUnFillOnAchieveOrFailMultipleCheckableEvents : CheckableEventReactor
{
    public List<FillableItem> fillableItems = [];

    public void OnAchieveFillItem(string eventName)
    {
        foreach (var item in fillableItems)
        {
            if (item.fillUnfillEventName == eventName)
                continue;

            Log.Info($"Fail event {item.fillUnfillEventName}");
            CheckableEvents.GetCheckableEvent(item.fillUnfillEventName).Fail();
        }
    }

    protected override void OnStart()
    {
        foreach (var item in fillableItems)
        {
            ListenAlsoTo(item.fillUnfillEventName, () => item.OnFill(Log), () => item.OnUnFill(Log));
            Listen(() => item.OnFillItem += OnAchieveFillItem, () => item.OnFillItem -= OnAchieveFillItem);
        }
    }
}
