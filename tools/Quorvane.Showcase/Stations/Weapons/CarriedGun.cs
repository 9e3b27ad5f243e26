using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Interaction;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>What every gun that the player picks up is made of, around its own workings.</summary>
public static class CarriedGun
{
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
