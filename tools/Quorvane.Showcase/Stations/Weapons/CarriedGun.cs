using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Interaction;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>What every gun that the player picks up is made of, around its own workings, and what it lies on.</summary>
public static class CarriedGun
{
    /// <summary>Where a gun lies on its stand, above the stand's own origin.</summary>
    public static Vector3 OnStand { get; } = new(0, 0.82f, 0);

    /// <summary>The table or bench that a gun lies on: a top and four legs of that thickness.</summary>
    public static SceneObject Stand(string name, Vector3 at, Stuff top, Stuff legs, float legWidth) => new(name, at)
    {
        new MeshRenderer(
            Join(
                Block(1.1f, 0.05f, 0.6f, 0.01f).At(0, 0.75f, 0).Of(top, across: true),
                Many(4, corner => Block(legWidth, 0.75f, legWidth)
                    .At(corner % 2 == 0 ? -0.48f : 0.48f, 0, corner < 2 ? -0.24f : 0.24f)).Of(legs)).ToMesh(),
            PropAtlas.Material),
        new BoxCollider { Center = new(0, 0.775f, 0), Size = new(1.1f, 0.05f, 0.6f) },
    };

    /// <summary>Walks up to the gun where it lies on its stand, and takes it.</summary>
    public static async Task Take(Visitor visitor, Vector3 gunAt, Component gun, string what)
    {
        await visitor.WalkTo(gunAt + new Vector3(0.8f, 0, 0));
        await visitor.LookAt(gunAt);
        await visitor.Press(ShowcaseWorld.Use);
        await visitor.Expect(() => visitor.Player.ItemsGrabber.CurrentItem?.Owner == gun.Owner, $"{what} to be in hand");
    }

    /// <summary>
    /// Lies along x as it is placed; <paramref name="workings"/> are the gun's own components and parts, the muzzle
    /// among them, and <paramref name="rest"/> what it carries besides.
    /// </summary>
    public static SceneObject Build(
        string name, Vector3 at, Shape body, IEnumerable<Component> workings, SceneObject muzzle, params SceneObject[] rest)
    {
        var gun = new SceneObject(name, at, new(0, 90, 0))
        {
            new MeshRenderer(body.ToMesh(), PropAtlas.Material),
            new BoxCollider { Center = new(0, 0.05f, 0.05f), Size = new(0.1f, 0.2f, 0.45f) },
            new RigidBody { IsKinematic = true },
            new Selectable(),
            new Interactable(),
            new Grabbable(),
        };
        foreach (var working in workings)
            gun.Add(working);
        gun.Add(muzzle);
        gun.Add(new SceneObject("GrabTransform", new(0.12f, -0.1f, 0.3f)));
        gun.Add(rest);
        return gun;
    }
}
