namespace Maze.Content.Enemy;

/// <summary>
/// Bows Zorvik down to whatever he looks at from near by, on top of the animation. Upright, his face would leave the
/// player's view just as he reaches them.
/// </summary>
internal sealed class Looming(SceneObject figure, HeadLook look) : Component
{
    private const float Far = 3.2f;
    private const float Near = 1.4f;

    /// <summary>How far above his target he is content to hold his head.</summary>
    private const float Headroom = 0.15f;

    private const float DegreesPerMetre = 80;
    private const float MaxDegrees = 34;
    private const float Rate = 14;

    private readonly Transform hips = figure.Child("Hips")!.Transform;
    private readonly Transform chest = figure.Child("Hips/Chest")!.Transform;
    private float degrees;

    protected override void OnLateFrame()
    {
        var head = look.head.Position;
        degrees = float.Lerp(Wanted(head), degrees, MathF.Exp(-Rate * Clock.DeltaTime));
        chest.LocalRotation *= Quaternion.Euler(degrees, 0, 0);

        // The hips give way, so that the face comes lower but no nearer.
        hips.Position += (head - look.head.Position).Flat;
    }

    private float Wanted(Vector3 head)
    {
        if (look.Target is not { Position: var target })
            return 0;

        var nearness = Scalar.SmoothStep(Far, Near, (target - Transform.Position).Flat.Length());
        return nearness * Math.Clamp((head.Y - target.Y - Headroom) * DegreesPerMetre, 0, MaxDegrees);
    }
}
