namespace Quorvane.Game.Player;

/// <summary>Takes the player out of the player's hands for a while, and gives control back at an end pose.</summary>
public interface IPlayAnimation
{
    Transform Transform { get; }

    Vector3 AnimationEndPosition { get; }

    /// <summary>In Euler degrees.</summary>
    Vector3 AnimationEndRotation { get; }

    /// <summary>The whole sequence, preparation and end included.</summary>
    Task Play(CancellationToken cancellationToken = default);

    Task PreparePlayerForAnimation(CancellationToken cancellationToken = default);

    Task EndAnimation(CancellationToken cancellationToken = default);
}
