using Maze.Game;

namespace Maze.Content.Switches;

/// <summary>Lets the lit bulbs of a breaker light the wall and the floor before it, the more of them the brighter.</summary>
public sealed class BulbGlow : Component
{
    [Required] public ActivateBulbsOnHoldTimeInteraction bulbs = null!;
    [Required] public Light light = null!;

    /// <summary>With every bulb lit.</summary>
    public float intensity = 0.45f;

    protected override void OnLateFrame()
    {
        var lit = bulbs.bulbs.Count(bulb => bulb.isOn);
        light.intensity = intensity * lit / Math.Max(bulbs.bulbs.Count, 1);
        light.IsEnabled = lit > 0;
    }
}
