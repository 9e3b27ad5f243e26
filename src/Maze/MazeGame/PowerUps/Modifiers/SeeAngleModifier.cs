/*
 * Narrows the angle after the sense's reset, with the effect read before the wait, so the logged
 * value is the one applied.
 */
using Quorvane.Game.IA;

namespace Maze.Game.PowerUps;

/// <summary>Narrows an enemy's sight.</summary>
public sealed class SeeAngleModifier : EnemySenseModifier
{
    protected override async Task Modify()
    {
        var modifier = -Effect;
        Log.Info($"Apply see angle modifier {modifier}");
        await AfterSenseReset();
        Owner.Require<ISeeAbility>().ModifySeeAngle(modifier);
    }
}
