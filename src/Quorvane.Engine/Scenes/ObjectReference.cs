namespace Quorvane.Engine.Scenes;

/// <summary>Names a scene object from data that outlives the scene. The default names nothing.</summary>
public readonly record struct ObjectReference(string? Id)
{
    public SceneObject? Resolve(World world)
    {
        var id = Id;
        return id is null
            ? null
            : world.Scene.FindAll<ObjectId>(includeInactive: true).Find(mark => mark.id == id)?.Owner;
    }
}
