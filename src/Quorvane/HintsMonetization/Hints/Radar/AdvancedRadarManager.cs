/*
 * Leads the player to a cheat element with a floor path and a readout, both refreshed by DoRadar
 * on each frame while the radar is active. The hints book's OnAdvancedRadar event reaches the
 * base's RadarRequested, which picks the element or stops the radar.
 */
using Quorvane.Game.Hints;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>The advanced radar: the element's name and distance, and the way to it painted on the floor.</summary>
public class AdvancedRadarManager : BasicRadarManager
{
    [Required] public DrawNavmeshPath drawNavmeshPath = null!;

    [Inject] private ISettings settings = null!;

    public override void DoRadar(ICheatElement element)
    {
        // On arrival Approach has already called StopRadar, so going on would draw the hidden path
        // again.
        if (Approach(element) is not { } target)
            return;

        drawNavmeshPath.ShowPath(target);
        canvasRoot.RadarView?.SetElementName(element.Name);
        canvasRoot.RadarView?.SetDistance(Vector3.Distance(player.Body.Position, target));
    }

    public override void StopRadar()
    {
        // Keeps OnFrame from calling DoRadar again; elementOnRadar keeps its last value.
        radarActive = false;
        canvasRoot.RadarView?.Hide().Forget();
        drawNavmeshPath.HidePath();
        settings.AdvancedRadarEnable = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Listen(
            canvasRoot.HintsView,
            book => book.OnAdvancedRadar += RadarRequested,
            book => book.OnAdvancedRadar -= RadarRequested);
    }
}
