namespace Maze.Content.Enemy;

/// <summary>
/// Brightens the eyes with distance, so that a pinpoint still shows when it is smaller than a pixel. Far away they
/// also grow and stand out of their sockets, or the two would merge, or be lost under the brow.
/// </summary>
internal sealed class EyeGlare(MeshRenderer eyes) : Component
{
    private const float Near = 1;
    private const float MaxGain = 3000;
    private const float GrowsFrom = 4, GrownAt = 14;
    private const float MaxScale = 1.7f;

    protected override void OnLateFrame()
    {
        if (World.Stage.MainCamera is not { } camera)
            return;

        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        var beyond = MathF.Max(distance - Near, 0);
        eyes.Emission = eyes.Material.Emission * MathF.Min(1 + beyond * beyond * beyond, MaxGain);
        Transform.LocalScale = new Vector3(float.Lerp(1, MaxScale, Scalar.InverseLerp(GrowsFrom, GrownAt, distance)));
    }
}
