namespace Quorvane.Desktop.Drawing;

/// <summary>
/// Owns the picture that the scene is drawn into, and puts it in the window with bloom, vignette and grain.
/// </summary>
internal sealed class PostProcess(GraphicsDevice device) : IDisposable
{
    /// <summary>The bloom has this many rows whatever the window, so that it always spreads equally far.</summary>
    private const int BloomRows = 112;

    private readonly ShaderProgram extract = new("Screen", "BloomExtract", ["scene"]);
    private readonly ShaderProgram blur = new("Screen", "Blur", ["source"]);
    private readonly ShaderProgram finish = new("Screen", "Finish", ["scene", "bloom"], device.KindDefine);
    private readonly ShaderProgram finishPixelForPixel =
        new("Screen", "Finish", ["scene", "bloom"], device.KindDefine, "PIXEL_FOR_PIXEL");
    private readonly ShaderProgram finishSmooth =
        new("Screen", "Finish", ["scene", "bloom"], device.KindDefine, "SMOOTH_EDGES");

    private readonly VertexArray<Vector3> screen =
        new(device, [new(3, Gl.Float)], [new(0, 0, 1), new(0, 2, 1), new(2, 0, 1)], [0, 1, 2]);

    private (RenderTarget Scene, RenderTarget Bloom, RenderTarget Spare)? targets;

    /// <summary>Directs all drawing to the scene's picture.</summary>
    public void Begin(Vector2 window, int rows)
    {
        var (width, height) = (Math.Max(Scalar.RoundToInt(window.X * rows / window.Y), 1), rows);
        if (targets?.Scene is not { } scene || scene.Width != width || scene.Height != height)
        {
            DropTargets();
            var columns = Math.Clamp(BloomRows * width / height, 8, 1024);
            scene = new(device, width, height, withDepth: true);
            targets = (scene, new(device, columns, BloomRows), new(device, columns, BloomRows));
        }

        scene.Use();
    }

    public void End(Vector2 window, bool smoothsEdges, float seconds)
    {
        var (scene, bloom, spare) = targets ?? throw new InvalidOperationException("No scene was begun.");
        device.SetMode(DrawMode.Copy);
        device.SetCulling(hideBacks: false);
        var texel = new Vector2(1f / bloom.Width, 1f / bloom.Height);
        Filter(extract, scene, bloom, texel / 4);
        Filter(blur, bloom, spare, texel with { Y = 0 });
        Filter(blur, spare, bloom, texel with { X = 0 });

        var program = smoothsEdges ? finishSmooth
            : scene.Width == (int)window.X && scene.Height == (int)window.Y ? finishPixelForPixel
            : finish;
        device.DrawToWindow((int)window.X, (int)window.Y);
        scene.Texture.Bind(0);
        bloom.Texture.Bind(1);
        program.Use();
        program.Set("settings", new Vector4(1f / scene.Width, 1f / scene.Height, MathF.Floor(seconds * 24) % 64, 0));
        screen.Draw();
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
        targets?.Scene.Dispose();
        targets?.Bloom.Dispose();
        targets?.Spare.Dispose();
        targets = null;
    }
}
