namespace Quorvane.Game.Interaction;

public sealed class UnactiveObjectOnInteract : InstantOnInteract
{
    public SceneObject objectToUnactive = null!;

    protected override void Respond() => objectToUnactive.SetActive(false);
}
