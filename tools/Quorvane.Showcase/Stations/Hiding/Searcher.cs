using Quorvane.Game.IA;
using Quorvane.Game.Interaction;
using Quorvane.Game.Zones;

namespace Quorvane.Showcase.Stations.Hiding;

/// <summary>
/// Brings the enemy in from the corridor to search once the player is shut in a hiding place, and sees him walk out
/// of the room again once he has given up, so that it is safe to leave.
/// </summary>
public sealed class Searcher : Component, IReplayable
{
    /// <summary>How near the place he must come for it to count as searched.</summary>
    private const float SearchedDistance = 2.5f;

    [Required] public HideOnEnterPlace place = null!;
    [Required] public SceneObject enemy = null!;
    /// <summary>Where he comes in from, out of sight of the room.</summary>
    [Required] public Transform entrance = null!;

    /// <summary>The zone that he searches from, the room's far half, since the corridor is in none.</summary>
    [Required] public ZoneTrigger zone = null!;

    /// <summary>The room that he walks out of, at the middle of its doorway.</summary>
    [Required] public Transform room = null!;

    private bool searching;

    /// <summary>He has come up to the place on this search.</summary>
    public bool Searched { get; private set; }

    /// <summary>He has stopped searching, and is on his way out.</summary>
    public bool GaveUp { get; private set; }

    /// <summary>He has walked out of the room.</summary>
    public bool Gone { get; private set; }

    private IAI Mind => enemy.Require<IAI>();

    protected override void OnStart() => Listen(
        place, hiding => hiding.OnEndHidding += Search, hiding => hiding.OnEndHidding -= Search);

    protected override void OnFrame()
    {
        if (!searching || Mind.EnemyBehaviour is not { } behaviour)
            return;

        var distance = Vector2.Distance(enemy.Transform.Position.XZ, place.Transform.Position.XZ);
        Searched |= behaviour.MyState == State.LookForPlayer && distance < SearchedDistance;
        if (behaviour.MyState == State.Patrol && Searched)
            GoAway().Forget();
    }

    /// <summary>He comes to search again the next time the player shuts themselves in.</summary>
    public void Replay() => searching = false;

    private void Search()
    {
        if (searching)
            return;

        (searching, Searched, GaveUp, Gone) = (true, false, false, false);
        enemy.SetActive(true);
        Mind.SetZone(zone);
        Mind.StartAI(new EnemyStatePosition(State.LookForPlayer, entrance), Lifetime).Forget();
    }

    private async Task GoAway()
    {
        (searching, GaveUp) = (false, true);
        Gone = await Departure.WalkOut(enemy, room, Lifetime);
    }
}
