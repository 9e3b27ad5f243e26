namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>Takes a trap as an electric shock.</summary>
public sealed class TrappableElectrocute : TimedTrappable
{
    protected override Task Hold(Vector3 trapPosition, float seconds) =>
        Owner.Require<IElectrocutable>().Electrocute(seconds);
}
