namespace Quorvane.Game.IA;

/// <summary>
/// The animator states that an enemy's body plays by name. Authored clips play in states named like them.
/// </summary>
public static class EnemyStates
{
    public const string Walk = "Walk";
    public const string Climb = "Climb";
    public const string GetUp = "GetUp";
    public const string Sleep = "Sleep";
    public const string Rest = "Rest";
    public const string Attack = "Attack";
    public const string CrouchAttack = "CrouchAttack";

    /// <summary>On a player who is crouched under something.</summary>
    public const string DownAttack = "DownAttack";

    public const string AttackClimbing = "AttackClimbing";
}
