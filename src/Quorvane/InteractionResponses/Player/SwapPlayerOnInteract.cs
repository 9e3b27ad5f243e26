using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Makes the other character the one that is played; the swapper refuses numbers but 0 and 1.</summary>
public sealed class SwapPlayerOnInteract : InstantOnInteract
{
    public int swapToPlayerID;
    [Required] public PlayerSwapper playerSwapper = null!;

    protected override void Respond() => playerSwapper.CurrentPlayerID = swapToPlayerID;
}
