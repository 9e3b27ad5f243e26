namespace Quorvane.Game.Environment;

/// <summary>As <see cref="AppearItemOnAchieveCheckableEvent"/>, listening once its object is first active.</summary>
public sealed class SpawnItemOnAchieveEvent : AppearItemOnAchieveCheckableEvent
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ListenToCheckableEvent();
    }

    protected override void OnStart() { }

    public void SpawnItem() => EventCheckableOnAchieve();
}
