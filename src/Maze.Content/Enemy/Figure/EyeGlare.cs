namespace Maze.Content.Enemy;

/// <summary>
/// Brightens a glowing mesh with distance, so that a pinpoint still shows when it is smaller than a pixel.
/// </summary>
internal sealed class EyeGlare(MeshRenderer eyes) : Component
{
    private const float Near = 1;
    private const float MaxGain = 1500;

    protected override void OnLateFrame()
    {
        if (World.Stage.MainCamera is not { } camera)
            return;

        var beyond = MathF.Max(Vector3.Distance(camera.Transform.Position, Transform.Position) - Near, 0);
        eyes.Emission = eyes.Material.Emission * MathF.Min(1 + beyond * beyond * beyond, MaxGain);
    }
}
