namespace Quorvane.Game.Player;

public interface IPlayerAnimator
{
    /// <summary>The animator of the arms, if the player has any.</summary>
    Animator? animator { get; }

    /// <summary>From 0 to 2: the sum of the two stick axes.</summary>
    void Walk(float walkSpeed);

    void Idle();

    void Climb();

    void EndClimb();
}
