using Quorvane.CheckableEvents;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>
/// The base of the two radars, which lead the player to a cheat element of the hints book's choosing, frame after
/// frame, until the player stands within half a metre of it, dies, switches it off, or a stop event is achieved.
/// </summary>
public abstract class BasicRadarManager : Component
{
    private const float ArrivalDistance = 0.5f;

    [Required] public CheaterManager cheaterManager = null!;
    [CheckableEvent] public List<string> eventsToStopRadar = [];

    [Inject] protected ICanvasRoot canvasRoot = null!;
    [Inject] protected IPlayer player = null!;
    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected bool radarActive;
    protected ICheatElement? elementOnRadar;

    /// <summary>
    /// The readout comes up before the name is looked up; an unknown name is logged, and a running radar keeps its
    /// target.
    /// </summary>
    public void RadarRequested(string elementName, bool enable)
    {
        if (!enable)
        {
            StopRadar();
            return;
        }

        canvasRoot.RadarView?.Show().Forget();
        radarActive = true;
        try
        {
            elementOnRadar = cheaterManager.GetCheatElement(elementName);
        }
        catch (InvalidOperationException failure)
        {
            Log.Error(failure.Message);
        }
    }

    public abstract void DoRadar(ICheatElement element);

    public abstract void StopRadar();

    protected override void OnStart()
    {
        Listen(() => player.OnKilledByEnemy += StopRadar, () => player.OnKilledByEnemy -= StopRadar);
        foreach (var name in eventsToStopRadar)
        {
            var stop = checkableEventsProvider.GetCheckableEvent(name);
            Listen(() => stop.OnAchieve += StopRadar, () => stop.OnAchieve -= StopRadar);
        }

        WhenDestroyed(() => radarActive = false);
    }

    protected override void OnFrame()
    {
        if (radarActive && elementOnRadar is not null)
            DoRadar(elementOnRadar);
    }

    /// <summary>The element's position when the player has not reached it yet; none once the radar has stopped.</summary>
    protected Vector3? Approach(ICheatElement element)
    {
        var target = element.ElementPosition;
        if (Vector3.Distance(player.Body.Position, target) >= ArrivalDistance)
            return target;

        StopRadar();
        return null;
    }
}
