namespace Quorvane.Game.IA;

/// <summary>Sight, as a power-up changes it.</summary>
public interface ISeeAbility
{
    /// <summary>Widens the view by a percentage, or narrows it, until the next level starts.</summary>
    void ModifySeeAngle(float modifier);
}
