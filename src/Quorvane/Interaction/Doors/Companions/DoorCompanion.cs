namespace Quorvane.Game.Interaction;

/// <summary>Does one thing when the door on its own object has opened or closed.</summary>
public abstract class DoorCompanion : Component
{
    protected IOpenClose Door { get; private set; } = null!;

    protected override void OnStart()
    {
        Door = Owner.Require<IOpenClose>();
        Listen(() => Door.OnOpen += OnOpen, () => Door.OnOpen -= OnOpen);
        Listen(() => Door.OnClose += OnClose, () => Door.OnClose -= OnClose);
    }

    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }
}
