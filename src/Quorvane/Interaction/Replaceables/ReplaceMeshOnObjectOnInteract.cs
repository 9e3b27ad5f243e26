namespace Quorvane.Game.Interaction;

/// <summary>Gives another object its second look.</summary>
public sealed class ReplaceMeshOnObjectOnInteract : InstantOnInteract
{
    public SceneObject? target;

    protected override void Respond() => target?.Get<IReplaceable>()?.Replace();
}
