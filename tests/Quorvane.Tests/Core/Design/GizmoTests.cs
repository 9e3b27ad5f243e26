/*
 * Checks the shapes that components show as design aids, at two levels. Gizmo.Of is asked directly
 * for the shapes of one component, selected or not, and compared by value; GizmoOverlay is spawned
 * last, once the scene is ready, and judged by the mesh renderers it adds.
 */
using Quorvane.Game.Zones;
using Quorvane.Utils.Design;

namespace Quorvane.Tests.Core.Design;

public class GizmoTests
{
    [Fact]
    public void A_selected_connector_shows_its_zones_where_they_are_also_after_they_are_moved_to_the_origin()
    {
        using var world = new FrameworkWorld();
        var cube = new DrawCubeGizmo();
        var zone = world.Spawn(new SceneObject("Zone", new(4, 0, 0)) { new ZoneTrigger(), new BoxCollider(), cube });
        var door = world.Spawn(
            new ZoneConnector { enableGizmos = true, connections = [new(zone.Get<ZoneTrigger>(), null)] });
        // The zone's box is still expected at x = 4 after this call, so what is drawn must keep
        // its place.
        cube.SetPositionToZero();

        world.Spawn(new GizmoOverlay { selection = door.Owner });

        var shapes = world.World.Scene.FindAll<MeshRenderer>();
        Assert.Equal([Vector3.Zero, new Vector3(4, 0, 0)], shapes.Select(shape => shape.Transform.Position));
        // The first shape is the connector's own, at the origin. It is red here, where one end of
        // the connection is null; with both ends set it is green when enabled and yellow when not,
        // as the next test shows.
        Assert.Equal(new Color(1, 0, 0), shapes[0].Color);
    }

    [Fact]
    public void Each_component_shows_its_own_shape_colour_and_size_and_more_of_it_while_selected()
    {
        using var world = new FrameworkWorld();
        var red = new Color(1, 0, 0);
        // showGizmosAlways is left unset here, so this box has a shape only while selected; the
        // zone below sets it and shows without selection.
        var lone = world.Spawn(new SceneObject("Box", new(1, 0, 0)) { new BoxCollider(), new DrawCubeGizmo() });
        var zone = world.Spawn(new SceneObject("Zone", new(4, 0, 0))
        {
            new ZoneTrigger(), new BoxCollider(), new DrawCubeGizmo { gizmoColor = red, showGizmosAlways = true },
        });
        var joined = world.Spawn(new ZoneConnector
        {
            enableGizmos = true,
            connectorEnabled = true,
            connections = [new(zone.Get<ZoneTrigger>(), zone.Get<ZoneTrigger>())],
        });
        var shut = world.Spawn(new ZoneConnector
        {
            enableGizmos = true,
            connections = [new(zone.Get<ZoneTrigger>(), zone.Get<ZoneTrigger>())],
        });
        var box = new Gizmo(Bounds.Around(new(1, 0, 0), Vector3.One), Color.White, IsRound: false);
        var zoneBox = new Gizmo(Bounds.Around(new(4, 0, 0), Vector3.One), red, IsRound: false);
        var ball = new Gizmo(Bounds.Around(Vector3.Zero, new Vector3(0.5f)), new Color(0, 1, 0), IsRound: true);

        Assert.Empty(Gizmo.Of(lone.Get<DrawCubeGizmo>()!, selected: false));
        Assert.Equal([box], Gizmo.Of(lone.Get<DrawCubeGizmo>()!, selected: true));
        Assert.Equal([zoneBox], Gizmo.Of(zone.Get<DrawCubeGizmo>()!, selected: false));
        Assert.Equal([ball], Gizmo.Of(joined, selected: false));
        // Selecting a connector adds the box of the zone at each end. Both ends are the same zone,
        // so its box comes twice.
        Assert.Equal([ball, zoneBox, zoneBox], Gizmo.Of(joined, selected: true));
        Assert.Equal([ball with { Color = new(1, 0.92f, 0) }], Gizmo.Of(shut, selected: false));
    }

    [Fact]
    public void The_overlay_draws_balls_round_and_boxes_square()
    {
        using var world = new FrameworkWorld();
        // The overlay gets no selection, so the box needs showGizmosAlways to appear.
        world.Spawn(new SceneObject("Box") { new BoxCollider(), new DrawCubeGizmo { showGizmosAlways = true } });
        world.Spawn(new SceneObject("Waypoint", new(3, 0, 0)) { new ZoneWaypointData() });
        world.Spawn(new GizmoOverlay());

        var shapes = world.World.Scene.FindAll<MeshRenderer>();
        Assert.Equal(2, shapes.Count);
        Assert.NotSame(shapes[0].Mesh, shapes[1].Mesh);
        // A plain box has 6 faces of 2 triangles, 12 in all, so a higher count at the waypoint's
        // place means a round mesh.
        Assert.True(shapes.Single(shape => shape.Transform.Position.X == 3).Mesh.TriangleCount > 12);
    }
}
