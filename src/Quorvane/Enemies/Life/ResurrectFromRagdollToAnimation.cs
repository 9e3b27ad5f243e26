using Quorvane.Game.Player;

namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>
/// Blends fallen bones into a recorded pose. Its user calls <see cref="LerpToAnimation"/> in each frame.
/// </summary>
public sealed class ResurrectFromRagdollToAnimation : Component
{
    private const float BlendSeconds = 1;

    public List<AnimationInitialBoneTransformData> wakeupAnimationData = [];

    /// <summary>How far the blend has come; from 1 on, the bones take the recorded pose.</summary>
    public float blendSpeed = 10;

    public bool Lerping { get; private set; }

    public void RecordAnimationData() => wakeupAnimationData =
        [.. Owner.GetAllInChildren<IBone>().Select(bone => new AnimationInitialBoneTransformData(bone.BoneTransform))];

    public void StartLerping()
    {
        blendSpeed = 0;
        Tweens.To(this, () => blendSpeed, share => blendSpeed = share, 1f, BlendSeconds).WhenCompleted(FinishLerping);
        foreach (var data in wakeupAnimationData)
        {
            data.bone.Owner.Require<RigidBody>().IsKinematic = true;
            (data.ragdollPosition, data.ragdollRotation) = (data.bone.LocalPosition, data.bone.LocalRotation);
        }

        Lerping = true;
    }

    public void FinishLerping() => Lerping = false;

    public void LerpToAnimation()
    {
        foreach (var data in wakeupAnimationData)
        {
            data.bone.LocalPosition = Vector3.LerpClamped(data.ragdollPosition, data.position, blendSpeed);
            data.bone.LocalRotation = Quaternion.Blend(data.ragdollRotation, data.rotation, blendSpeed);
        }
    }
}
