using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>A trigger volume that answers to the player's walking body, and to nothing else that they carry.</summary>
public abstract class PlayerTrigger : Component, ITriggerEnterListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Player is { } player)
            OnPlayerEnter(player);
    }

    protected abstract void OnPlayerEnter(IPlayer player);
}
