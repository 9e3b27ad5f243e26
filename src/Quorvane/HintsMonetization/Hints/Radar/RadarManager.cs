/*
 * Refreshes a readout of name, distance and height arrow on each frame while the radar is active.
 * The hints book's OnRadar event starts or stops it through the base's RadarRequested, and the end
 * of the game stops it too.
 */
using Quorvane.Game;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>The plain radar: the element's name, how far it is, and an arrow when it is clearly above or below.</summary>
public class RadarManager : BasicRadarManager
{
    /// <summary>Metres.</summary>
    public float highDifferenceToSetUpstairs = 3.5f;

    /// <summary>Metres.</summary>
    public float highDifferenceToSetDownstairs = 2;

    [Inject] private ISettings settings = null!;
    [Inject] private IGameRestarter gameRestarter = null!;

    public override void DoRadar(ICheatElement element)
    {
        // Approach runs first, so arrival stops the radar even when there is no readout to fill.
        if (Approach(element) is not { } target || canvasRoot.RadarView is not { } readout)
            return;

        var here = player.Body.Position;
        // With the default limits, a target 3 m higher shows no arrow, while one 3 m lower shows
        // the down icon; a difference equal to a limit shows none.
        if (target.Y - here.Y > highDifferenceToSetUpstairs)
            readout.SetUpIcon();
        else if (here.Y - target.Y > highDifferenceToSetDownstairs)
            readout.SetDownIcon();
        else
            readout.HideHighIcon();

        readout.SetDistance(Vector3.Distance(here, target));
        readout.SetElementName(element.Name);
    }

    public override void StopRadar()
    {
        radarActive = false;
        canvasRoot.RadarView?.Hide().Forget();
        settings.RadarEnable = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Listen(canvasRoot.HintsView, book => book.OnRadar += RadarRequested, book => book.OnRadar -= RadarRequested);
        Listen(() => gameRestarter.OnEndGame += StopRadar, () => gameRestarter.OnEndGame -= StopRadar);
    }
}
