namespace Quorvane.Game.Player;

/// <summary>One rigid body of a ragdoll: kinematic while the figure is animated, simulated once it falls.</summary>
public interface IBone
{
    Transform BoneTransform { get; }

    bool Kinematic { get; set; }

    /// <summary>Remembers the pose that <see cref="RestoreBone"/> returns to.</summary>
    void Initialize();

    void RestoreBone();

    void PushForce(Vector3 force, ForceMode forceMode);
}
