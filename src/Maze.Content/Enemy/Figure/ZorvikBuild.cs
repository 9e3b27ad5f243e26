namespace Maze.Content.Enemy;

/// <summary>Zorvik's measurements from joint to joint, in metres. Upright he would be two and a half.</summary>
internal static class ZorvikBuild
{
    public const float Thigh = 0.62f;
    public const float Shin = 0.6f;
    public const float UpperArm = 0.48f;
    public const float Forearm = 0.52f;
    public const float Palm = 0.115f;
    public const float Finger = 0.1f;
    public const float Neck = 0.24f;

    /// <summary>From the hips.</summary>
    public static readonly Vector3 Waist = new(0, 0.18f, 0), HipJoint = new(0.085f, -0.02f, 0);

    /// <summary>From the waist.</summary>
    public static readonly Vector3 Shoulder = new(0.235f, 0.57f, 0.05f), NeckBase = new(0, 0.63f, 0.13f);

    /// <summary>From the ankle to the ball of the foot, on which he stands.</summary>
    public static readonly Vector3 Sole = new(0, -0.08f, 0.2f);
}
