namespace Quorvane.Desktop.Drawing;

/// <summary>
/// Owns the picture that the scene is drawn into, and puts it in the window with bloom, vignette and grain.
/// </summary>
internal sealed class PostProcess(GraphicsDevice device) : IDisposable
{
    /// <summary>The bloom has this many rows whatever the window, so that it always spreads equally far.</summary>
    private const int BloomRows = 112;

    /// <summary>
    /// On a software rasteriser, a scene with at most this share of the window's rows is finished at its own size and
    /// then stretched over the window. Each pixel of the finishing pass costs, and so does each of a stretched copy,
    /// about three quarters as much: the copy pays once the scene has a quarter of the window's pixels or fewer, which
    /// happens only while a slow or busy machine has taken rows away. With all its rows, a scene is finished straight
    /// into the window, and its grain has the window's pixels.
    /// </summary>
    private const float SmallFinishShare = 0.5f;

    private readonly ShaderProgram extract = new("Screen", "BloomExtract", ["scene"]);
    private readonly ShaderProgram blur = new("Screen", "Blur", ["source"]);
    private readonly ShaderProgram finish = new("Screen", "Finish", ["scene", "bloom"], device.KindDefine);
    private readonly ShaderProgram finishPixelForPixel =
        new("Screen", "Finish", ["scene", "bloom"], device.KindDefine, "PIXEL_FOR_PIXEL");
    private readonly ShaderProgram finishSmooth =
        new("Screen", "Finish", ["scene", "bloom"], device.KindDefine, "SMOOTH_EDGES");

    private readonly VertexArray<Vector3> screen =
        new(device, [new(3, Gl.Float)], [new(0, 0, 1), new(0, 2, 1), new(2, 0, 1)], [0, 1, 2]);

    private (RenderTarget Scene, RenderTarget Bloom, RenderTarget Spare, RenderTarget? Finished)? targets;

    /// <summary>The scene's own depth, kept before anything is drawn over it; made the first time it is wanted.</summary>
    private RenderTarget? kept;

    private bool keptThisFrame;

    /// <summary>The scene's picture and depth, as it was begun.</summary>
    public RenderTarget Scene => targets?.Scene ?? throw new InvalidOperationException("No scene was begun.");

    /// <summary>The depth of the scene alone, and of what was drawn over it, if anything was.</summary>
    public (RenderTarget Scene, RenderTarget? Over) Depths => keptThisFrame ? (kept!, Scene) : (Scene, null);

    /// <summary>Directs all drawing to the scene's picture.</summary>
    public void Begin(Vector2 window, int rows)
    {
        var (width, height) = (Math.Max(Scalar.RoundToInt(window.X * rows / window.Y), 1), rows);
        if (targets?.Scene is not { } scene || scene.Width != width || scene.Height != height)
        {
            DropTargets();
            var columns = Math.Clamp(BloomRows * width / height, 8, 1024);
            scene = new(device, width, height, withDepth: true);
            var finished = device.IsSoftware && height <= window.Y * SmallFinishShare
                ? new RenderTarget(device, width, height)
                : null;
            targets = (scene, new(device, columns, BloomRows), new(device, columns, BloomRows), finished);
        }

        keptThisFrame = false;
        scene.Use();
    }

    /// <summary>Keeps the depth of the scene drawn so far, before another camera draws over it.</summary>
    public void KeepSceneDepth()
    {
        var scene = Scene;
        kept ??= new(device, scene.Width, scene.Height, withDepth: true);
        scene.CopyDepthTo(kept);
        keptThisFrame = true;
    }

    public void End(Vector2 window, bool smoothsEdges, float seconds)
    {
        var (scene, bloom, spare, finished) = targets ?? throw new InvalidOperationException("No scene was begun.");
        device.SetMode(DrawMode.Copy);
        device.SetCulling(hideBacks: false);
        var texel = new Vector2(1f / bloom.Width, 1f / bloom.Height);
        Filter(extract, scene, bloom, texel / 4);
        Filter(blur, bloom, spare, texel with { Y = 0 });
        Filter(blur, spare, bloom, texel with { X = 0 });

        // Whether into the window or into a picture of the scene's own size, a scene with the target's pixels is read
        // texel for texel.
        var ownPixels = finished is not null || (scene.Width == (int)window.X && scene.Height == (int)window.Y);
        var program = smoothsEdges ? finishSmooth : ownPixels ? finishPixelForPixel : finish;
        if (finished is null)
            device.DrawToWindow((int)window.X, (int)window.Y);
        else
            finished.Use();

        scene.Texture.Bind(0);
        bloom.Texture.Bind(1);
        program.Use();
        program.Set("settings", new Vector4(1f / scene.Width, 1f / scene.Height, MathF.Floor(seconds * 24) % 64, 0));
        screen.Draw();
        if (finished is not null)
        {
            finished.CopyToWindow((int)window.X, (int)window.Y);
            device.DrawToWindow((int)window.X, (int)window.Y);
        }
    }

    public void Dispose()
    {
        DropTargets();
        foreach (var resource in (IDisposable[])[extract, blur, finish, finishPixelForPixel, finishSmooth, screen])
            resource.Dispose();
    }

    private void Filter(ShaderProgram program, RenderTarget from, RenderTarget to, Vector2 stride)
    {
        to.Use();
        from.Texture.Bind(0);
        program.Use();
        program.Set("settings", new Vector4(stride, 0, 0));
        screen.Draw();
    }

    private void DropTargets()
    {
        kept?.Dispose();
        kept = null;
        targets?.Finished?.Dispose();
        targets?.Scene.Dispose();
        targets?.Bloom.Dispose();
        targets?.Spare.Dispose();
        targets = null;
    }
}
