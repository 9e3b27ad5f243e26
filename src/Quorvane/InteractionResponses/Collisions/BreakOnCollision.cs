namespace Quorvane.Game.Interaction;

/// <summary>Breaks at its first impact.</summary>
public sealed class BreakOnCollision : Breakable, IOnCollision
{
    private const float ExplosionRadius = 1;

    /// <summary>Throws the pieces away from the point of impact.</summary>
    public bool doExplosionForce;

    public float explosionForce = 200;

    private bool met;

    public void DoOnCollision(Collision collision)
    {
        if (met)
            return;

        met = true;
        BreakApart(doExplosionForce ? Blast : null);

        void Blast(RigidBody piece) => piece.AddExplosion(explosionForce, collision.Point, ExplosionRadius);
    }
}
