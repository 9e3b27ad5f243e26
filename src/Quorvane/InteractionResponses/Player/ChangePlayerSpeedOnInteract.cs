using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Makes the player walk faster or slower, in place of any change made before, such as a power-up's.</summary>
public sealed class ChangePlayerSpeedOnInteract : InstantOnInteract
{
    /// <summary>Percent added to the walking speed; 0 gives it back as it is.</summary>
    public float speedModifier;

    [Inject] private IPlayer player = null!;

    protected override void Respond() => player.PlayerMovement.SpeedModifier = speedModifier;
}
