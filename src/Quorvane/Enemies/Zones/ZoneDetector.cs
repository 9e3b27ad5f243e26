/*
 * Keeps a list of the zones that the body is in, since triggers can overlap, and the zone to fall
 * back on once that list is empty. Trigger callbacks add and remove zones, and entries are
 * announced through OnEnterZone. ForceZone rewrites the same state silently, and both ways in
 * share Enter, which also arranges for destroyed zones to be forgotten.
 */
using Quorvane.Game.Audio;
using Quorvane.Game.Zones;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.IA;

/// <summary>Follows the zone triggers that the collider on its object enters and leaves.</summary>
public class ZoneDetector : Component, IZoneDetector, ITriggerEnterListener, ITriggerExitListener
{
    public ZoneTrigger? defaultZone;

    private readonly List<ZoneTrigger> currentZones = [];
    /// <summary>
    /// Zones whose destruction is already being watched. They stay here after an exit, so that
    /// entering again adds no second callback.
    /// </summary>
    private readonly HashSet<ZoneTrigger> visitedZones = [];

    [Inject] private IGameRestarter gameRestarter = null!;

    public event Action<ILocationTrigger, CancellationToken>? OnEnterZone;

    public event Action<IAudioZone, CancellationToken>? OnEnterAudioZone;

    public ZoneTrigger? PreviousZone { get; private set; }

    public ZoneTrigger? CurrentZone => currentZones.PickOrDefault(World.Random) ?? PreviousZone;

    public IAIZoneLimits? ZoneLimits => Owner.Get<IAIZoneLimits>();

    private bool IsPlayer => Owner.Tag == Tags.Player;

    public void ForceZone(ZoneTrigger? zone)
    {
        currentZones.Clear();
        // With neither a zone nor a default, the list stays empty but PreviousZone is kept, so
        // CurrentZone still returns it.
        if ((zone ?? defaultZone) is not { } forced)
            return;

        PreviousZone = forced;
        Enter(forced);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<ZoneTrigger>() is { } zone)
        {
            // Recorded before the event, so that handlers reading CurrentZone can already draw
            // this zone.
            Enter(zone);
            OnEnterZone?.Invoke(zone, CancellationToken.None);
        }

        if (!IsPlayer)
            return;

        other.Owner.Get<IHintTrigger>()?.OnEnterZone();
        if (other.Owner.Get<IAudioZone>() is { } audioZone)
            OnEnterAudioZone?.Invoke(audioZone, CancellationToken.None);
    }

    public void OnTriggerExit(Collider other)
    {
        // Only a zone still listed becomes the previous one. After ForceZone(B) while in A, the
        // late exit from A removes nothing, and PreviousZone remains B.
        if (other.Owner.Get<ZoneTrigger>() is { } zone && currentZones.Remove(zone))
            PreviousZone = zone;

        if (IsPlayer)
            other.Owner.Get<IHintTrigger>()?.OnExitZone();
    }

    protected override void OnCreate()
    {
        this.Listen(
            Owner.Get<ILocationChanger>(),
            changer => changer.OnStartInNewLocation += ForgetPreviousZone,
            changer => changer.OnStartInNewLocation -= ForgetPreviousZone);

        Listen(() => OnEnterZone += OnZoneEntered, () => OnEnterZone -= OnZoneEntered);
    }

    protected override void OnStart()
    {
        Listen(
            () => gameRestarter.OnEndGame += currentZones.Clear,
            () => gameRestarter.OnEndGame -= currentZones.Clear);
    }

    protected virtual void OnZoneEntered(ILocationTrigger zone, CancellationToken ct) { }

    private void Enter(ZoneTrigger zone)
    {
        // A duplicate would survive a single exit and weight the random draw towards its zone.
        if (!currentZones.Contains(zone))
            currentZones.Add(zone);

        // A zone that goes with its level sends no exit.
        if (visitedZones.Add(zone))
            ForgetWhenDestroyed(zone);
    }

    private void ForgetWhenDestroyed(ZoneTrigger zone) => zone.WhenDestroyed(() =>
    {
        currentZones.Remove(zone);
        visitedZones.Remove(zone);
        if (PreviousZone == zone)
            PreviousZone = null;
    });

    private void ForgetPreviousZone(Location newLocation) => PreviousZone = null;
}
