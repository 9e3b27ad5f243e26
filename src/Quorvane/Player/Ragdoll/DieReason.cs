namespace Quorvane.Game.Player;

/// <summary>Why a ragdoll falls.</summary>
public enum DieReason
{
    GENERAL,
}
