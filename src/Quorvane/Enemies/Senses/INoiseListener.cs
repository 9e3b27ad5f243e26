namespace Quorvane.Game.IA;

/// <summary>Hearing, as a power-up changes it.</summary>
public interface INoiseListener
{
    /// <summary>Lengthens the range by a percentage, or shortens it, until the next level starts.</summary>
    void ModifyNoiseDistance(float modifier);
}
