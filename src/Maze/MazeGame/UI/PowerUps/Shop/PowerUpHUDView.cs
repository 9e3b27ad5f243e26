/*
 * Fills the HUD elements found below it from the list of available power-ups. OnCreate collects
 * the elements, OnStart subscribes to the game's start, and that event runs ConfigureHuds, which
 * pairs elements and power-ups by position. UpdateProgress later redraws the bars without pairing
 * them again.
 */
using Maze.Game.PowerUps;
using Quorvane.Game;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>
/// A bar for each power-up, as long as its level. It uses the <see cref="PowerUpHUD"/> elements below it.
/// </summary>
public sealed class PowerUpHUDView : View, IPowerUpHUDView
{
    /// <summary>A bar's length for each level.</summary>
    public int powerUpProgressUnit = 15;

    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private IPowerUpProvider powerUpsProvider = null!;

    private List<PowerUpHUD> huds = [];

    public Task UpdateProgress()
    {
        huds.ForEach(hud => hud.SetProgress(powerUpProgressUnit));
        // The wait runs on unscaled time, so it also ends while game time is stopped.
        return Clock.DelayUnscaled(1, Lifetime);
    }

    public void ConfigureHuds()
    {
        var powerUps = powerUpsProvider.GetAvailableList();
        foreach (var (i, hud) in huds.Index())
        {
            // With five elements and three power-ups the last two elements are switched off.
            // Power-ups beyond the number of elements get no bar.
            hud.Owner.SetActive(i < powerUps.Count);
            if (i >= powerUps.Count)
                continue;

            Log.Info("Configure HUD for Powerup " + powerUps[i].Configuration.PowerUpKey);
            hud.Initialize(powerUps[i]);
            hud.SetProgress(powerUpProgressUnit);
        }
    }

    public void OnShowPause() => Show().Forget();

    public void OnHidePause() => Hide().Forget();

    protected override void OnCreate()
    {
        base.OnCreate();
        huds = Owner.GetAllInChildren<PowerUpHUD>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Listen(() => gameRestarter.OnStartGame += ConfigureHuds, () => gameRestarter.OnStartGame -= ConfigureHuds);
    }
}
