namespace Maze.Game.PowerUps;

/// <summary>Widens the sphere in which a coin is picked up.</summary>
public sealed class MagnetDistanceModifier : PowerUpModifier
{
    public float startRadius = 0.5f;

    public override void ApplyModifier() =>
        Owner.Require<SphereCollider>().Radius = startRadius + startRadius * Effect / 100;
}
