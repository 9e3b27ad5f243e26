namespace Maze.Game.PowerUps;

/// <summary>Makes the player's noise carry less far, through a <see cref="NoiseDistanceModifier"/>.</summary>
public sealed class NoisePowerUp : PassivePowerUp
{
    public override void Apply() => World.Scene.Find<NoiseDistanceModifier>()?.ApplyModifier();
}
