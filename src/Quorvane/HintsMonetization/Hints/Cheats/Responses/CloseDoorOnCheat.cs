/*
 * Shuts a door when the cheat runs, and does nothing for an object without IOpenClose or one
 * already closed.
 */
using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Snaps an open door shut.</summary>
public class CloseDoorOnCheat : Component, IOnCheat
{
    [Required] public SceneObject doorObject = null!;

    public Task DoOnCheat(CancellationToken cancellationToken)
    {
        // Not awaited, so the cheat does not wait for the closing task.
        if (doorObject.Get<IOpenClose>() is { IsOpen: true } door)
            door.SetClosed(updateMotion: true, doAnimation: false).Forget();

        return Task.CompletedTask;
    }
}
