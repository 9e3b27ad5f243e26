using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Opens a closed door as the player would, so a door whose condition is unmet stays shut.</summary>
public class OpenDoorOnCheat : Component, IOnCheat
{
    [Required] public SceneObject doorObject = null!;

    /// <summary>The door opens to its end, as one that the player opened would.</summary>
    public async Task DoOnCheat(CancellationToken cancellationToken)
    {
        if (doorObject.Get<IOpenClose>() is { IsOpen: false } && doorObject.Get<IInteractable>() is { } door)
            await door.Interact(CancellationToken.None);
    }
}
