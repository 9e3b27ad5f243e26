using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>An instant response that acts on the item in the player's hand, and does nothing to an empty one.</summary>
public abstract class HeldItemOnInteract : InstantOnInteract
{
    [Inject] private IPlayer player = null!;

    protected IPlayer Player => player;
}
