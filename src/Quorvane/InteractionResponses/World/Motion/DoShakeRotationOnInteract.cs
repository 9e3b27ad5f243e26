using Quorvane.Utils.Extensions;

namespace Quorvane.Game.Interaction;

/// <summary>Rattles an object's rotation, and lasts as long as the rattle.</summary>
public sealed class DoShakeRotationOnInteract : OnInteract
{
    [Required] public Transform transformToShake = null!;

    /// <summary>Seconds.</summary>
    public float duration = 1;

    /// <summary>The furthest it turns about each axis, in degrees.</summary>
    public Vector3 strength = new(0.1f, 0, 0.1f);

    /// <summary>Swings a second.</summary>
    public int vibrato = 3;

    /// <summary>Degrees by which each shake's direction may stray.</summary>
    public float randomness = 10;

    public bool fadeOut = true;

    // The rattle runs to its end even if the use is given up, so as not to leave the object askew.
    public override Task DoOnInteract(CancellationToken cancellationToken) =>
        transformToShake.ShakeRotation(strength, duration, vibrato, randomness, fadeOut).DOAsync(Lifetime);
}
