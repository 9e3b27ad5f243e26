using Quorvane.Game.Player;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>A body whose bones can be let fall.</summary>
public interface IRagdoll
{
    void EnableRagdoll();

    void EnableRagdoll(DieReason reason);

    /// <summary>Back to the first pose, and to being animated.</summary>
    void RestoreRagdoll();

    /// <summary>Gathers the bones; it comes before everything else.</summary>
    void Initialize();
}
