namespace Quorvane.Game.Interaction;

/// <summary>Breaks at its first impact.</summary>
public sealed class BreakOnCollision : Component, IOnCollision
{
    private const float ExplosionRadius = 1;

    public BreakPieces breaking = new();

    /// <summary>Throws the pieces away from the point of impact.</summary>
    public bool doExplosionForce;

    public float explosionForce = 200;

    private bool met;

    public void DoOnCollision(Collision collision)
    {
        if (met)
            return;

        met = true;
        breaking.BreakApart(Owner, doExplosionForce ? Blast : null);

        void Blast(RigidBody piece) => piece.AddExplosion(explosionForce, collision.Point, ExplosionRadius);
    }
}
