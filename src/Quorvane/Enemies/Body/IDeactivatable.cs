namespace Quorvane.Game.IA;

/// <summary>An enemy that can be out of action without being dead.</summary>
public interface IDeactivatable
{
    /// <summary>Stunned or temporarily disabled.</summary>
    bool Disabled { get; }
}
