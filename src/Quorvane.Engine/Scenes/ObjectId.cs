namespace Quorvane.Engine.Scenes;

/// <summary>Lets an <see cref="ObjectReference"/> find this object.</summary>
public sealed class ObjectId : Component
{
    public string id = "";

    public ObjectReference Reference => new(id);
}
