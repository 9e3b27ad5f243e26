using Quorvane.Game.IA.Enemy.Abilities;

namespace Quorvane.Game.Player;

/// <summary>The player's own ragdoll: hidden while the player lives, and shoved over backwards by a hit.</summary>
public sealed class PlayerRagDoll : RagDollAbility
{
    private const float Shove = 5;

    /// <summary>Shown only during a fall; the bones may be inside it.</summary>
    [Required] public SceneObject ragdoll = null!;

    /// <summary>Where the fallen player looks from.</summary>
    [Required] public Transform eyes = null!;

    private Vector3 startPosition;

    public override void Initialize()
    {
        startPosition = Transform.LocalPosition;

        // Only active bones are gathered.
        ragdoll.SetActive(true);
        base.Initialize();
        ragdoll.SetActive(false);
    }

    public override void RestoreRagdoll()
    {
        base.RestoreRagdoll();
        Transform.LocalPosition = startPosition;
        ragdoll.SetActive(false);
    }

    public override void EnableRagdoll(DieReason reason)
    {
        ragdoll.SetActive(true);
        foreach (var bone in Bones)
        {
            bone.Kinematic = false;
            if (reason == DieReason.GENERAL)
                bone.PushForce(-Shove * (Transform.Up + Transform.Forward), ForceMode.Impulse);
        }
    }
}
