using System.Collections.Concurrent;

namespace Quorvane.Desktop.Drawing;

/// <summary>
/// Draws a world: the main camera's view, the overlay cameras' over it, the finishing pass, then the canvas.
/// Behind a canvas that covers the window the scene is kept ready, but not drawn.
/// </summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>A large floor's pixels: the garbage of more would add tens of megabytes to the peak.</summary>
    private const int LeftBehindWhilePainting = 1024 * 1024;

    /// <summary>Below this, as for an icon or a banner, a collection would cost more than it gives back.</summary>
    private const int LeftBehindWorthCollecting = 512 * 512;

    /// <summary>
    /// Behind a screen that covers the window, the scene is drawn out of sight once in so many frames, so that the
    /// meshes it sends and the kinds of drawing that a driver compiles at their first use are ready before it shows.
    /// Left to the frame in which the curtain opens, they held it up for a tenth of a second and more.
    /// </summary>
    private const int FramesBetweenRehearsals = 15;

    private readonly Stack<IDisposable> owned = new();
    private readonly ConcurrentQueue<Material> expected = new();
    private readonly GraphicsDevice device = new();
    private readonly ResolutionGovernor governor = new();
    private readonly TextureStore textures;
    private readonly MeshStore meshes;
    private readonly BakedLighting lighting;
    private readonly Scenery scenery;
    private readonly MeshPass meshPass;
    private readonly ShaderWarmUp warmUp;
    private readonly SpritePass spritePass;
    private readonly WorldTextPass textPass;
    private readonly PostProcess postProcess;
    private readonly CanvasPass canvasPass;
    private readonly BackgroundWork background;
    private SceneDefinition? expectedScene;
    private int sceneRows;

    public Renderer(BackgroundWork background, Log log)
    {
        this.background = background;
        var packer = new MeshPacker(device);
        var quads = Own(new QuadBatch(device));
        textures = Own(new TextureStore(device, background));
        meshes = Own(new MeshStore(packer));
        lighting = Own(new BakedLighting(device, log));
        scenery = Own(new Scenery(packer, textures, lighting));
        var surfaces = Own(new SurfaceShader(device, textures, lighting));
        meshPass = new MeshPass(device, scenery, meshes, surfaces);
        spritePass = Own(new SpritePass(device, quads, textures, lighting));
        var atlas = Own(new GlyphAtlas(device, quads));
        textPass = new WorldTextPass(quads, atlas, lighting);
        canvasPass = new CanvasPass(quads, textures, atlas);
        postProcess = Own(new PostProcess(device));
        warmUp = Own(new ShaderWarmUp(device, packer, surfaces, quads, textures, postProcess));
    }

    public DrawStats Stats => new(
        device.DrawCalls,
        device.Triangles,
        device.Meshes,
        device.Textures,
        sceneRows,
        new FrameWork(
            device.TexelsUploaded,
            device.VerticesUploaded,
            lighting.HasArrived,
            lighting.IsBaking,
            meshPass.RoomsEntered,
            device.FirstDraws,
            background.Busy),
        new HeldMemory(
            device.Held(Holding.Textures),
            device.Held(Holding.Light),
            device.Held(Holding.Framebuffers),
            device.Held(Holding.Meshes),
            lighting.Volume.Grid.Count));

    /// <summary>With <paramref name="wait"/>, the textures and light that are yet to arrive are waited for.</summary>
    public void Draw(World world, bool wait, bool keepsResolution)
    {
        var window = world.Display.Size;
        device.BeginFrame();
        warmUp.Advance();
        textures.Waits = wait;
        ExpectTextures(world);
        scenery.Follow(world.Stage, thoroughly: wait);
        LetGoUnworn(world);
        var canvas = world.Canvas.Draw();
        canvasPass.Prepare(canvas);
        var covered = canvas.Covers(window);

        // Behind the curtain the light can wait for a floor's painting, where nobody sees it come late.
        lighting.Update(wait, mayStart: !(covered && textures.IsBusy));

        if (world.Stage.MainCamera is { } camera && !covered)
        {
            var quality = Quality.At(world.Display.QualityLevel, device.IsSoftware);
            sceneRows = keepsResolution
                ? ResolutionGovernor.MostRows(quality, window.Y)
                : governor.RowsFor(quality, window.Y);
            DrawScene(camera, window, quality);
        }
        else
        {
            if (world.Stage.MainCamera is { } hidden && device.Frame % FramesBetweenRehearsals == 0)
                Rehearse(hidden, window, Quality.At(world.Display.QualityLevel, device.IsSoftware));

            sceneRows = 0;
            device.DrawToWindow((int)window.X, (int)window.Y);
            device.Clear(Color.Black);
        }

        canvasPass.Draw(canvas, window);
        textures.EndFrame(unseen: covered);
        meshes.EndFrame();
        if (covered)
            CollectWhatIsLeftBehind();
    }

    /// <summary>Starts on a material's textures at the next frame. Any thread may call it.</summary>
    public void Expect(Material material) => expected.Enqueue(material);

    /// <summary>Takes the share of a frame's time that the last one took to draw and show.</summary>
    public void ReportLoad(float load)
    {
        if (sceneRows > 0)
            governor.Report(load);
    }

    public void Dispose()
    {
        while (owned.TryPop(out var resource))
            resource.Dispose();
    }

    /// <summary>
    /// A floor's textures are painted and its light is baked behind the curtain, after the collection that clears away
    /// the last level, and the arrays they and the level's building leave would otherwise stay through the whole of
    /// it, until they brought on a full collection in play. Collecting as they come keeps the painting from piling up,
    /// and nobody sees a frame held up here.
    /// </summary>
    private void CollectWhatIsLeftBehind()
    {
        var painted = textures.LeftBehind >= (textures.IsBusy ? LeftBehindWhilePainting : LeftBehindWorthCollecting);
        if (!painted && !lighting.HasArrived)
            return;

        if (painted)
            textures.ForgetLeftBehind();

        if (textures.IsBusy)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        else
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }

    private T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }

    /// <summary>
    /// Also all those of a newly loaded scene, with its screens that are still hidden. A scene is loaded behind the
    /// curtain, which lifts as soon as it is, so what it wears that was let go while
    /// another played, such as the lobby's floor, is put back on the device at once.
    /// </summary>
    private void ExpectTextures(World world)
    {
        while (expected.TryDequeue(out var material))
            textures.Expect(material);

        if (ReferenceEquals(expectedScene, world.SceneLoader.Current))
            return;

        expectedScene = world.SceneLoader.Current;
        foreach (var image in world.Scene.FindAll<Image>(includeInactive: true))
            textures.Expect(image.sprite?.Texture);

        var renderers = world.Scene.FindAll<MeshRenderer>(includeInactive: true);
        foreach (var renderer in renderers)
            textures.Expect(renderer.Material);

        foreach (var renderer in renderers)
            textures.FinishReturning(renderer.Material);
    }

    /// <summary>
    /// Of what scenery shown seldom wore, lets go what nothing in the scene wears, even while hidden. A template spawned
    /// later that wears it has it painted again, as for a new floor.
    /// </summary>
    private void LetGoUnworn(World world)
    {
        var unworn = scenery.Unworn;
        if (unworn.Count == 0)
            return;

        foreach (var renderer in world.Scene.FindAll<MeshRenderer>(includeInactive: true))
            unworn.Remove(renderer.Material);

        foreach (var material in unworn)
            textures.LetGo(material);

        unworn.Clear();
    }

    private void DrawScene(Camera main, Vector2 window, Quality quality)
    {
        var stage = main.World.Stage;
        postProcess.Begin(window, sceneRows);
        device.Clear(main.background ?? stage.Atmosphere.Sky?.Tint ?? stage.Atmosphere.FogColor);
        var view = new View(main);

        // Letters are the first to be lost to a picture with fewer rows than the window's.
        var lettersOver = sceneRows < window.Y && stage.Texts.Count > 0;
        DrawView(view, main.World, letters: !lettersOver);
        var overlaid = false;
        for (var i = 0; i < stage.Cameras.Count; i++)
        {
            if (stage.Cameras[i] is { isOverlay: true } overlay && ShowsAnything(overlay))
            {
                if (lettersOver && !overlaid)
                    postProcess.KeepSceneDepth();

                overlaid = true;
                device.ClearDepth();
                DrawView(new View(overlay), main.World, letters: true);
            }
        }

        postProcess.End(window, quality.SmoothsEdges, main.World.Clock.UnscaledTime);
        if (lettersOver)
            textPass.DrawOverScene(view, postProcess.Depths, window);
    }

    /// <summary>Draws the main camera's view into the scene's picture, and leaves it there.</summary>
    private void Rehearse(Camera main, Vector2 window, Quality quality)
    {
        var (calls, triangles) = (device.DrawCalls, device.Triangles);
        postProcess.Begin(window, governor.RowsFor(quality, window.Y));
        device.Clear(Color.Black);
        DrawView(new View(main), main.World, letters: true);
        device.Uncount(device.DrawCalls - calls, device.Triangles - triangles);
    }

    private static bool ShowsAnything(Camera camera)
    {
        foreach (var renderer in camera.World.Stage.Renderers)
        {
            if (camera.layers.Contains(renderer.Owner.Layer))
                return true;
        }

        return false;
    }

    private void DrawView(in View view, World world, bool letters)
    {
        meshPass.DrawSolid(view);
        spritePass.DrawShadows(view);
        meshPass.DrawSheer();
        if (letters)
            textPass.Draw(view);

        spritePass.DrawParticles(view, world.Animation.Emitters);
        spritePass.DrawHalos(view);
    }
}
