namespace Quorvane.Game.IA;

/// <summary>The parameters of an enemy's animator.</summary>
public static class EnemyParameters
{
    public const string WalkSpeed = "walkSpeed";
    public const string IsAlive = "isAlive";
    public const string Attacking = "attacking";
    public const string Crouch = "crouch";
    public const string Climb = "climb";

    /// <summary>1 on the way up, -1 on the way down.</summary>
    public const string ClimbDirection = "climbDirection";

    /// <summary>How many noises have disturbed the enemy since it lay down.</summary>
    public const string Nervous = "Nervous";

    public const string IdleState = "idleState";
}
