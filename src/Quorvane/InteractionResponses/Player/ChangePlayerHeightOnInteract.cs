using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Gives the player's standing height this extra, in place of whatever it had.</summary>
public sealed class ChangePlayerHeightOnInteract : InstantOnInteract
{
    /// <summary>Metres.</summary>
    public float heightModifier;

    [Inject] private IPlayer player = null!;

    protected override void Respond() => player.HeightModifier = heightModifier;
}
