/*
 * Switches an object on as a consequence of the cheat, before returning a completed task.
 */
namespace Quorvane.Data.Progression.Cheat;

public class ActiveObjectOnCheat : Component, IOnCheat
{
    [Required] public SceneObject objectToActive = null!;

    public Task DoOnCheat(CancellationToken cancellationToken)
    {
        objectToActive.SetActive(true);
        return Task.CompletedTask;
    }
}
