namespace Quorvane.Game.Environment;

/// <summary>
/// Shows the hands and plays their frames, one each <see cref="frameRate"/> seconds, through the shaders' shared
/// "_CurrentFrame", which keeps the last.
/// </summary>
public sealed class BluehandVFX : Component
{
    public const string CurrentFrame = "_CurrentFrame";

    [Required] public SceneObject bluehandMesh = null!;
    public float framecount;

    /// <summary>Seconds a frame.</summary>
    public float frameRate = 0.1f;

    public void FadeIn()
    {
        bluehandMesh.SetActive(true);
        PlayFrames().Forget();
    }

    protected override void OnCreate() => FadeIn();

    private async Task PlayFrames()
    {
        for (var frame = 0; frame < framecount; frame++)
        {
            World.Stage.SetShaderValue(CurrentFrame, frame);
            await Clock.Delay(frameRate, Lifetime);
        }
    }
}
