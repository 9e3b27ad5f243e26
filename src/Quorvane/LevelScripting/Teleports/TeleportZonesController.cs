using Quorvane.Data.Progression;
using Quorvane.Game.IA;
using Quorvane.Game.Player;
using Quorvane.Utils;
using Quorvane.Views;

namespace Quorvane.Game.Zones;

/// <summary>
/// Runs teleports: the curtain closes while the exit animation plays, the enter animation puts the player at the
/// target, and the curtain opens on it. Entries while one runs are dropped, not queued.
/// </summary>
public sealed class TeleportZonesController : Component, ITeleportZonesController
{
    private const int AnimationMilliseconds = 1000;
    private const int MissionMilliseconds = 5000;

    [Inject] private ITimeAdapter timeAdapter = null!;

    private ISceneTransitionView sceneTransitionView = null!;
    private IPlayer player = null!;
    private IGameProgressService? gameProgressService;
    private List<ITeleportZone> zones = [];
    private Location currentLocation = Location.Initial;

    public bool Teleporting
    {
        get;
        private set
        {
            field = value;
            Log.Info($"Teleporting is {value}");
        }
    }

    public Location CurrentLocation => currentLocation;

    private bool InFirstChapter => gameProgressService?.CurrentGame?.StartLocation == Location.Initial;

    public void Init(ISceneTransitionView sceneTransitionView, IPlayer player, IGameProgressService? gameProgress) =>
        (this.sceneTransitionView, this.player, gameProgressService) = (sceneTransitionView, player, gameProgress);

    public void OnStartGame(IZoneDetector zoneDetector)
    {
        currentLocation = Location.Initial;
        zones = [.. World.Scene.FindAll<TeleportZone>()];
        Listen(() => zoneDetector.OnEnterZone += OnEnterZone, () => zoneDetector.OnEnterZone -= OnEnterZone);
    }

    public void OnEnterZone(ILocationTrigger zoneTrigger, CancellationToken cancellationToken)
    {
        if (Teleporting || zoneTrigger.TeleportZone is not { } from)
            return;

        if (InFirstChapter && !from.HasMission)
            return;

        var to = zones.FirstOrDefault(zone => string.Equals(zone.ZoneName, from.ZoneToTeleportName, StringComparison.Ordinal));
        if (to is null)
        {
            Log.Error("No hay una zona con ese nombre");
            return;
        }

        Teleport(from, to, cancellationToken).Forget();
    }

    private async Task Teleport(ITeleportZone teleportFrom, ITeleportZone teleportTo, CancellationToken cancellationToken)
    {
        var (from, to) = (teleportFrom, teleportTo);
        // A teleport must not outlive the controller, whatever the caller's token.
        using var run = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, Lifetime);
        var token = run.Token;
        Log.Info($"START teleport from zone {from.Location} to zone {to.Location}");
        Teleporting = true;
        await Leave(from, to, token);
        await Arrive(to, token);
        currentLocation = to.Location;
        Teleporting = false;
        Log.Info($"END teleport from zone {from.Location} to zone {to.Location}");
    }

    /// <summary>Closes the curtain, with the exit animation and the next chapter's start behind it.</summary>
    private async Task Leave(ITeleportZone from, ITeleportZone to, CancellationToken token)
    {
        List<Task> closing = [sceneTransitionView.Show(from.FadeOutDuration, token)];
        (player.CanLook, player.CanMove) = (false, false);
        if (from.ExitPlayAnimation is { } exit)
        {
            closing.Add(exit.Play(token));
            // The exit animation gets its second whatever the caller's token says.
            await timeAdapter.Delay(AnimationMilliseconds, Lifetime);
        }

        if (InFirstChapter)
        {
            Log.Info("Start mission...");
            gameProgressService!.OnStartLocation(to.Location, token).Forget();
            closing.Add(timeAdapter.Delay(MissionMilliseconds, token));
        }

        await Task.WhenAll(closing);
    }

    /// <summary>Plays the enter animation, and opens the curtain a second into it.</summary>
    private async Task Arrive(ITeleportZone to, CancellationToken token)
    {
        List<Task> opening = [];
        if (to.EnterPlayAnimation is { } enter)
        {
            Log.Info($"Play enter animation of Location {to.Location}");
            opening.Add(enter.Play(token));
        }

        await timeAdapter.Delay(AnimationMilliseconds, token);
        // Once the curtain starts to open, it opens all the way.
        opening.Add(sceneTransitionView.Hide(to.FadeInDuration, CancellationToken.None));
        await Task.WhenAll(opening);

        // Without an enter animation nothing else would give the player back control.
        if (to.EnterPlayAnimation is null)
            (player.CanLook, player.CanMove) = (true, true);
    }
}
