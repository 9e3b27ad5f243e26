using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Game.Environment;

/// <summary>Shows an object when the player walks in, or toggles it on each entry if asked.</summary>
public sealed class ActiveObjectOnPlayerTriggerEnter : PlayerTrigger
{
    [Required] public SceneObject objectToActive = null!;
    public bool unactiveIfActive;

    protected override void OnPlayerEnter(IPlayer player) => objectToActive.ShowOrToggle(hideIfShown: unactiveIfActive);
}
