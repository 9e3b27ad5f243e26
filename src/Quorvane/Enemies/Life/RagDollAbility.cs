using Quorvane.Game.Player;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>Switches the active bones below its object between being animated and being simulated.</summary>
public class RagDollAbility : Component, IRagdoll
{
    public IReadOnlyList<IBone> Bones { get; private set; } = [];

    public virtual void Initialize()
    {
        Bones = Owner.GetAllInChildren<IBone>();
        foreach (var bone in Bones)
            bone.Initialize();
    }

    public virtual void RestoreRagdoll()
    {
        foreach (var bone in Bones)
            bone.RestoreBone();
    }

    public virtual void EnableRagdoll()
    {
        foreach (var bone in Bones)
            bone.Kinematic = false;
    }

    /// <summary>Only the player's ragdoll falls for a reason.</summary>
    public virtual void EnableRagdoll(DieReason reason) { }
}
