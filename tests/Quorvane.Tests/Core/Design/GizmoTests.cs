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
        cube.SetPositionToZero();

        world.Spawn(new GizmoOverlay { selection = door.Owner });

        var shapes = world.World.Scene.FindAll<MeshRenderer>();
        Assert.Equal([Vector3.Zero, new Vector3(4, 0, 0)], shapes.Select(shape => shape.Transform.Position));
        Assert.Equal(new Color(1, 0, 0), shapes[0].Color);
    }
}
