using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Knocks the player down, until they struggle free.</summary>
public sealed class StunPlayerOnInteract : InstantOnInteract
{
    [Inject] private IPlayer player = null!;

    protected override void Respond() => player.Stun();
}
