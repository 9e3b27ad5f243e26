using static Maze.Content.Enemy.ZorvikMaterials;

namespace Maze.Content.Enemy;

/// <summary>
/// Zorvik, the night porter, as a jointed figure with its feet at the origin, facing +z. Put <see cref="Body"/> and
/// <see cref="KillPosition"/> under an object whose animator plays <see cref="ZorvikAnimations.Graph"/>.
/// </summary>
public static class ZorvikFigure
{
    /// <summary>
    /// Where the camera of a caught player is held. The attacks move it, so that he lifts and shakes them.
    /// </summary>
    public static SceneObject KillPosition() => new(nameof(KillPosition), new(0, 1.4f, 0.6f), new(0, 180, 0));

    public static SceneObject Body() => new("Figure")
    {
        // A wide shade where he stands, and a darker one where his feet touch.
        new BlobShadow { radius = 1.2f, strength = 0.8f },
        new BlobShadow { radius = 0.55f, strength = 0.9f },
        new GaitMomentum(),
        new SceneObject("Hips", new(0, 1.32f, 0))
        {
            new MeshRenderer(ZorvikUniform.Waist, Cloth),
            new SceneObject("Keys", new(0.135f, 0.11f, 0.1f)) { new MeshRenderer(ZorvikUniform.KeyRing, Brass) },
            Chest(),
            Skirt(-1),
            Skirt(1),
            Leg(-1),
            Leg(1),
        },
    };

    /// <summary>The joint of a <see cref="Body"/> that a <see cref="HeadLook"/> turns.</summary>
    public static Transform HeadOf(SceneObject body) => body.Child("Hips/Chest/Neck/Head")!.Transform;

    internal static string Named(string joint, int side) => (side < 0 ? "Left" : "Right") + joint;

    private static Vector3 On(int side, Vector3 onTheRight) => onTheRight with { X = onTheRight.X * side };

    private static SceneObject Chest() => new("Chest", ZorvikBuild.Waist)
    {
        new MeshRenderer(ZorvikUniform.Chest, Cloth),
        new MeshRenderer(ZorvikUniform.Buttons, Brass),
        new SceneObject("Neck", ZorvikBuild.NeckBase) { new MeshRenderer(ZorvikBones.Neck, Porcelain), Head() },
        Arm(-1),
        Arm(1),
    };

    private static SceneObject Head() => new("Head", new(0, ZorvikBuild.Neck, 0))
    {
        new MeshRenderer(ZorvikHead.Face, Face),
        new MeshRenderer(ZorvikHead.Skull, Cloth),
        new SceneObject("Eyes") { new MeshRenderer(ZorvikHead.Eyes, EyeLight).As(out var eyes), new EyeGlare(eyes) },
        new SceneObject("Jaw", ZorvikHead.JawHinge) { new MeshRenderer(ZorvikHead.Jaw, Face) },
    };

    private static SceneObject Arm(int side) => new(Named("Arm", side), On(side, ZorvikBuild.Shoulder))
    {
        new MeshRenderer(ZorvikUniform.UpperArm[side], Cloth),
        new SceneObject(Named("Forearm", side), Vector3.Down * ZorvikBuild.UpperArm)
        {
            new MeshRenderer(ZorvikUniform.Sleeve[side], Cloth),
            Hand(side),
        },
    };

    private static SceneObject Hand(int side) => new(Named("Hand", side), Vector3.Down * ZorvikBuild.Forearm)
    {
        new MeshRenderer(ZorvikBones.Palm[side], Porcelain),
        new SceneObject(Named("Fingers", side), Vector3.Down * ZorvikBuild.Palm)
        {
            new MeshRenderer(ZorvikBones.Fingers[side], Porcelain),
            new SceneObject(Named("Fingertips", side), Vector3.Down * ZorvikBuild.Finger)
            {
                new MeshRenderer(ZorvikBones.Fingertips[side], Porcelain),
            },
        },
    };

    private static SceneObject Skirt(int side) =>
        new(Named("Skirt", side), new(0, 0.04f, 0)) { new MeshRenderer(ZorvikUniform.Skirt[side], Cloth) };

    private static SceneObject Leg(int side) => new(Named("Thigh", side), On(side, ZorvikBuild.HipJoint))
    {
        new MeshRenderer(ZorvikUniform.Thigh, Cloth),
        new SceneObject(Named("Shin", side), Vector3.Down * ZorvikBuild.Thigh)
        {
            new MeshRenderer(ZorvikUniform.Shin, Cloth),
            new SceneObject(Named("Foot", side), Vector3.Down * ZorvikBuild.Shin)
            {
                new MeshRenderer(ZorvikUniform.Shoe, Cloth),
            },
        },
    };
}
