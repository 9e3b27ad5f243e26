namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>One bone's local pose: as it was recorded, and as it lay when a blend began.</summary>
public sealed class AnimationInitialBoneTransformData(Transform transform)
{
    public Transform bone = transform;
    public Vector3 position = transform.LocalPosition;
    public Quaternion rotation = transform.LocalRotation;
    public Vector3 ragdollPosition;
    public Quaternion ragdollRotation;
}
