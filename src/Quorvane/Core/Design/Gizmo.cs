/*
 * Turns scene components into coloured shapes, as plain values that the caller has to draw. Of
 * picks them by component type: a cube drawer yields its boxes, a connector with gizmos enabled
 * yields a ball and, when selected, the boxes of its zones, and a waypoint yields a small ball.
 * Anything else yields nothing.
 */
using Quorvane.Game.Zones;

namespace Quorvane.Utils.Design;

/// <summary>A box or a ball that shows a level designer something otherwise unseen.</summary>
public readonly record struct Gizmo(Bounds Bounds, Color Color, bool IsRound)
{
    private static readonly Color Joined = new(0, 1, 0);
    private static readonly Color Disabled = new(1, 0.92f, 0);
    private static readonly Color Broken = new(1, 0, 0);

    /// <summary>What there is to show of a component, more of it while its object is selected.</summary>
    public static IEnumerable<Gizmo> Of(Component component, bool selected) => component switch
    {
        DrawCubeGizmo cube when cube.showGizmosAlways || selected => cube.DrawGizmoExternal(),
        ZoneConnector { enableGizmos: true } connector => [Marker(connector), .. selected ? Zones(connector) : []],
        ZoneWaypointData waypoint => [Ball(waypoint.Position, 0.1f, Color.White)],
        _ => [],
    };

    /// <summary>
    /// Bounds take the full size, so the radius is doubled: 0.25 gives a ball 0.5 across.
    /// </summary>
    private static Gizmo Ball(Vector3 center, float radius, Color color) =>
        new(Bounds.Around(center, new Vector3(2 * radius)), color, IsRound: true);

    /// <summary>
    /// Only the first connection is examined. With both its zones set, the ball is small and
    /// coloured by connectorEnabled; an empty list or a missing zone gives the larger red one.
    /// </summary>
    private static Gizmo Marker(ZoneConnector connector) =>
        connector.connections is [{ zoneA: not null, zoneB: not null }, ..]
            ? Ball(connector.Transform.Position, 0.25f, connector.connectorEnabled ? Joined : Disabled)
            : Ball(connector.Transform.Position, 0.5f, Broken);

    /// <summary>
    /// A missing zone, or one without a DrawCubeGizmo, adds no shapes. The boxes appear here even
    /// if their own showGizmosAlways is off.
    /// </summary>
    private static IEnumerable<Gizmo> Zones(ZoneConnector connector) => connector.connections
        .SelectMany(connection => new[] { connection.zoneA, connection.zoneB })
        .SelectMany(zone => zone?.Owner.Get<DrawCubeGizmo>()?.DrawGizmoExternal() ?? []);
}
