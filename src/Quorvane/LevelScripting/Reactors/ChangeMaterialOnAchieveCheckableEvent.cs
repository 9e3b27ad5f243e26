using Quorvane.Game.Interaction;
using Quorvane.Utils;

namespace Quorvane.Game.Environment;

/// <summary>Gives its object's renderer another material, some time after an event is achieved.</summary>
public sealed class ChangeMaterialOnAchieveCheckableEvent : CheckableEventReactor, IAchieveEventConfigurable
{
    [Required] public Material changeMaterial = null!;

    /// <summary>Seconds.</summary>
    public float delay;

    [Inject] private ITimeAdapter timeAdapter = null!;

    /// <summary>Listens at once, even in a room that has never been active.</summary>
    public string EventToAchieveName
    {
        set
        {
            if (value == eventToCheckName)
                return;

            eventToCheckName = value;
            ListenToCheckableEvent();
        }
    }

    protected override void OnStart()
    {
        if (!IsSubscribed && eventToCheckName != "")
            ListenToCheckableEvent();
    }

    protected override void EventCheckableOnAchieve()
    {
        LogAchieved();
        if (Owner.Get<MeshRenderer>() is { } renderer)
            ChangeLater(renderer).Forget();
    }

    private async Task ChangeLater(MeshRenderer renderer)
    {
        await timeAdapter.Delay(Scalar.RoundToInt(delay * 1000), Lifetime);
        renderer.Material = changeMaterial;
    }
}
