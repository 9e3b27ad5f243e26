namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>Says how its object takes an electric shock.</summary>
public interface IElectrocutable
{
    /// <summary>Raised before the shock takes effect, with the seconds that it will last.</summary>
    event Action<float>? OnElectrocuted;

    bool Electrocuted { get; }

    /// <summary>For the object's own usual time.</summary>
    Task Electrocute();

    Task Electrocute(float disableTime);
}
