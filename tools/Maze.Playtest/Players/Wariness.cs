using Maze.Playtest.Games;

namespace Maze.Playtest.Players;

/// <summary>
/// A newcomer's sense of danger. They know where the enemy is only while they see him, hear him or are chased by him,
/// and for a few seconds after; and it takes them a moment to react.
/// </summary>
public sealed class Wariness(HeadlessGame game)
{
    private const float Earshot = 7;
    private const float HalfFieldOfView = 45;
    private const float ReactionSeconds = 0.4f;
    private const float MemorySeconds = 3;

    /// <summary>How close to him a way may lead and still count as safe, in metres.</summary>
    private const float Berth = 3;

    /// <summary>Closer than this, the player steps round him.</summary>
    private const float DodgeDistance = 2.6f;

    /// <summary>How far along a way the player thinks, and in what steps, in metres.</summary>
    private const float Foresight = 14, Stride = 0.5f;

    private double firstSensed;
    private double lastSensed = double.NegativeInfinity;
    private Vector3 lastPlace;

    /// <summary>Where he was last known to be.</summary>
    public Vector3? Threat => IsRemembered && game.Seconds - firstSensed >= ReactionSeconds ? lastPlace : null;

    private bool IsRemembered => game.Seconds - lastSensed < MemorySeconds;

    public void Listen()
    {
        if (game.State.Enemy is not { } enemy || !IsSensed(enemy.Position))
            return;

        if (!IsRemembered)
            firstSensed = game.Seconds;
        (lastSensed, lastPlace) = (game.Seconds, enemy.Position.Flat);
    }

    /// <summary>0 for a way that keeps clear of him, up to 1 for one that leads right through him.</summary>
    public float RiskOf(NavPath way)
    {
        if (Threat is not { } threat)
            return 0;

        // With him close already, any way that leads no closer is as safe as can be.
        var berth = MathF.Min(Berth, Vector3.Distance(game.State.Position, threat));
        var (closest, walked) = (berth, 0f);
        for (var i = 1; i < way.Corners.Count && walked < Foresight; i++)
        {
            var (point, end) = (way.Corners[i - 1].Flat, way.Corners[i].Flat);
            for (; point != end && walked < Foresight; walked += Stride)
            {
                point = Vector3.MoveTowards(point, end, Stride);
                var distance = Vector3.Distance(point, threat);
                if (distance < closest && IsOpenBetween(point, threat))
                    closest = distance;
            }
        }

        return berth > 0 ? 1 - closest / berth : 1;
    }

    /// <summary>Bends a direction round him, on the side with more room, if it leads into his arms.</summary>
    public Vector3 Dodge(Vector3 direction)
    {
        var here = game.State.Position;
        if (Threat is not { } threat || Vector3.Distance(here, threat) > DodgeDistance || !IsOpenBetween(here, threat))
            return direction;

        var towards = (threat - here).Normalized;
        if (Vector3.Dot(direction, towards) < 0.3f)
            return direction;

        var side = Vector3.Cross(Vector3.Up, towards);
        var preference = RoomTo(side) - RoomTo(-side) + Vector3.Dot(direction, side);
        return (side * MathF.CopySign(1, preference) + towards * 0.3f).Normalized;
    }

    private float RoomTo(Vector3 side) =>
        game.World.Physics.Raycast(game.State.Eyes, side, out var hit, Berth, GameState.Scenery, hitTriggers: false)
            ? hit.Distance
            : Berth;

    private bool IsOpenBetween(Vector3 from, Vector3 to) =>
        !game.World.Physics.Linecast(from + Vector3.Up, to + Vector3.Up, out _, GameState.Scenery, hitTriggers: false);

    private bool IsSensed(Vector3 enemy)
    {
        var state = game.State;
        var towards = enemy.Flat - state.Position;
        return state.IsChased
            || towards.Length() < Earshot
            || (Vector3.Angle(towards, state.Player.PlayerCamera.Camera.Transform.Forward) < HalfFieldOfView
                && state.HasClearView(enemy + Vector3.Up));
    }
}
