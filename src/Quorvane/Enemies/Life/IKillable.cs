namespace Quorvane.Game.IA;

/// <summary>An enemy's life.</summary>
public interface IKillable
{
    event Action? OnBeKilled;

    /// <summary>With the seconds that the death will last.</summary>
    event Action<float>? OnBeTemporarilyKilled;

    event Action? OnActiveRagdoll;

    event Action? OnBeResurrected;

    /// <summary>Setting it raises nothing.</summary>
    bool IsAlive { get; set; }

    void Init(CancellationToken cancellationToken);

    /// <summary>A death of so many seconds; the task ends after the resurrection.</summary>
    Task Die(bool activeRagdoll, float diedTime);

    /// <summary>A death that only a new start undoes.</summary>
    void Die(bool activeRagdoll);
}
