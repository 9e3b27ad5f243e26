namespace Quorvane.Game.Player;

public enum BoneType
{
    Head,
    Body,
}

/// <summary>
/// A bone of the player's or an enemy's ragdoll: kinematic while the body is animated, loose as it falls.
/// </summary>
public sealed class RagdollBone : Component, IBone
{
    public BoneType boneType;

    private Vector3 originalPosition;
    private Vector3 originalEuler;
    private RigidBody rb = null!;

    public Transform BoneTransform => Transform;

    public bool Kinematic
    {
        get => rb.IsKinematic;
        set => rb.IsKinematic = value;
    }

    public void Initialize()
    {
        rb = Owner.Require<RigidBody>();
        (originalPosition, originalEuler) = (Transform.LocalPosition, Transform.LocalEulerAngles);
        Kinematic = true;
        (Owner.Tag, Owner.Layer) = (Tags.Body, Layers.Ragdoll);
    }

    public void RestoreBone()
    {
        Kinematic = true;
        (Transform.LocalPosition, Transform.LocalEulerAngles) = (originalPosition, originalEuler);
    }

    public void PushForce(Vector3 force, ForceMode forceMode) => rb.AddForce(force, forceMode);
}
