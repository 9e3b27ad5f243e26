/*
 * Waits out the sense's reset, then hands the listener the negated effect, so 20 percent goes in
 * as -20.
 */
using Quorvane.Game.IA;

namespace Maze.Game.PowerUps;

/// <summary>Shortens an enemy's hearing.</summary>
public sealed class NoiseDistanceModifier : EnemySenseModifier
{
    protected override async Task Modify()
    {
        Log.Info("Apply noise distance modifier");
        await AfterSenseReset();
        Owner.Require<INoiseListener>().ModifyNoiseDistance(-Effect);
    }
}
