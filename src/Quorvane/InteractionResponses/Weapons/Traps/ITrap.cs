using Quorvane.Game.IA.Enemy.HitEnemy;

namespace Quorvane.Game.Interaction.Weapons;

/// <summary>A trap on the floor.</summary>
public interface ITrap
{
    /// <summary>With what walked in; none when it was forced.</summary>
    event Action<ITrappable?>? OnTrappableEnter;

    event Action? OnPlayerEnter;

    event Action? OnPlayerExit;

    /// <summary>Springs it with nobody in it.</summary>
    void ForceTrap();
}
