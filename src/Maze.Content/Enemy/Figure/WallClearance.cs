using Quorvane;

namespace Maze.Content.Enemy;

/// <summary>
/// Zorvik stoops and reaches far beyond the body that finds its way. On top of the animation, this draws the figure
/// back from a wall before its face, and lets an arm sink that would go through one.
/// </summary>
internal sealed class WallClearance(SceneObject figure) : Component
{
    /// <summary>From the joint to the tip of the nose, or of the fingers.</summary>
    private const float Margin = 0.18f;

    private const float MaxRetreat = 0.4f;
    private const float YieldRate = 25;
    private const float ReturnRate = 5;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default);

    private readonly Transform head = ZorvikFigure.HeadOf(figure);
    private readonly Arm[] arms = [.. Puppet.Sides.Select(side => new Arm(figure, side))];
    private float retreat;

    protected override void OnLateFrame()
    {
        figure.Transform.LocalPosition = Vector3.Zero;
        retreat = Ease(retreat, MathF.Min(Overreach(head.Position), MaxRetreat));
        figure.Transform.LocalPosition = Vector3.Back * retreat;
        foreach (var arm in arms)
            Lower(arm);
    }

    private void Lower(Arm arm)
    {
        var reach = arm.Fingertips.Position - arm.Shoulder.Position;
        arm.Sunk = Ease(arm.Sunk, Scalar.Clamp01(1.6f * Overreach(arm.Fingertips.Position) / reach.Length()));
        var atHisSide = Transform.TransformDirection(new Vector3(-0.1f * arm.Side, -1, -0.25f));
        var turn = Quaternion.Blend(Quaternion.Identity, Quaternion.FromTo(reach, atHisSide), arm.Sunk);
        arm.Shoulder.Rotation = turn * arm.Shoulder.Rotation;
    }

    /// <summary>How far a part sticks into the scenery, measured outwards from the line on which he stands.</summary>
    private float Overreach(Vector3 part)
    {
        var from = Transform.Position with { Y = part.Y };
        var length = Vector3.Distance(from, part) + Margin;
        return World.Physics.Raycast(from, part - from, out var hit, length, Scenery, hitTriggers: false)
            ? length - hit.Distance
            : 0;
    }

    private float Ease(float value, float wanted) =>
        float.Lerp(wanted, value, MathF.Exp(-(wanted > value ? YieldRate : ReturnRate) * Clock.DeltaTime));

    private sealed class Arm(SceneObject figure, int side)
    {
        public int Side { get; } = side;

        public Transform Shoulder { get; } = Joint(figure, ZorvikFigure.Named("Arm", side));

        public Transform Fingertips { get; } = Joint(figure, ZorvikFigure.Named("Fingertips", side));

        /// <summary>0 as animated, 1 hanging.</summary>
        public float Sunk { get; set; }

        private static Transform Joint(SceneObject figure, string name) =>
            figure.Tree().First(joint => joint.Name == name).Transform;
    }
}
