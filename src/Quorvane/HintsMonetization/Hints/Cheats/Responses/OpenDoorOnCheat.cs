using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Opens a closed door as the player would, so a door whose condition is unmet stays shut.</summary>
public class OpenDoorOnCheat : Component, IOnCheat
{
    public SceneObject doorObject = null!;

    public async Task DoOnCheat(CancellationToken cancellationToken)
    {
        if (doorObject.Get<IOpenClose>() is { IsOpen: false } && doorObject.Get<IInteractable>() is { } door)
            await door.Interact();
    }
}
