using Quorvane.Desktop;
using Quorvane.Engine.Rendering.Modelling;

namespace Maze.Playtest.Benches;

/// <summary>
/// A scene that never changes, drawn through the game's own renderer and window: a straight corridor of textured
/// blocks, lit pixel by pixel by live lamps, in fog. The machine's speed drifts from minute to minute, so frames of
/// the game are judged as multiples of this one, measured in the same run.
/// </summary>
internal sealed class Yardstick : IDisposable
{
    private const int BlocksEachSide = 30, Lamps = 8;
    private const float BlockLength = 2, BlockHeight = 3, Width = 3;

    /// <summary>Enough for every texture to arrive and every shader to be compiled before timing starts.</summary>
    private const int FramesUnmeasured = 30;

    private readonly World world = new(new WorldOptions());

    public Yardstick()
    {
        using var scope = world.Enter();
        world.Display.Size = new(1280, 720);
        world.Stage.Atmosphere = world.Stage.Atmosphere with { FogEnabled = true, FogDistance = 14 };
        var wall = new Material("Yardstick")
        {
            Albedo = new Texture("Yardstick bricks", 256, 256, Bricks),
            Relief = new Texture("Yardstick relief", 256, 256, Mortar),
            Tiling = new(2, 3),
        };
        var block = Shapes.Block(BlockLength, BlockHeight, 1).ToMesh();
        var slab = Shapes.Box(Width, 0.2f, BlockLength * BlocksEachSide).ToMesh();
        var scene = world.Scene;
        for (var i = 0; i < BlocksEachSide; i++)
        {
            foreach (var side in (float[])[-1, 1])
            {
                var at = new Vector3(side * (Width + 1) / 2, 0, (i + 0.5f) * BlockLength);
                scene.Spawn(new SceneObject("Block", at, euler: new(0, 90, 0)) { new MeshRenderer(block, wall) });
            }
        }

        var middle = BlockLength * BlocksEachSide / 2;
        scene.Spawn(new SceneObject("Floor", new(0, -0.1f, middle)) { new MeshRenderer(slab, wall) });
        scene.Spawn(new SceneObject("Ceiling", new(0, BlockHeight + 0.1f, middle)) { new MeshRenderer(slab, wall) });
        for (var i = 0; i < Lamps; i++)
        {
            var at = new Vector3(i % 2 == 0 ? -0.8f : 0.8f, 2.4f, 1.5f + i * 3.2f);
            var lamp = new Light { color = Color.Hex(0xFFD9A8), intensity = 3, range = 7 };
            scene.Spawn(new SceneObject("Lamp", at) { lamp });
        }

        scene.Spawn(new SceneObject("Camera", new(0, 1.6f, 0.2f)) { new Camera { farClip = 80 } });
    }

    /// <summary>
    /// The time that each frame took to draw and show, at all the window's rows, once nothing is left to arrive.
    /// </summary>
    public Samples Measure(DesktopHost host, int frames)
    {
        var drawn = new Samples();
        for (var frame = -FramesUnmeasured; frame < frames; frame++)
        {
            // Waiting keeps every row, and tells the host's governor nothing.
            world.Step(1 / 60f, world.Input);
            host.Draw(world, wait: true);
            if (frame >= 0)
                drawn.Add(host.DrawTime.TotalMilliseconds);
        }

        return drawn;
    }

    public void Dispose() => world.Dispose();

    private static Color Bricks(Vector2 uv)
    {
        var (row, along) = (MathF.Floor(uv.Y * 8), uv.X * 4 + (MathF.Floor(uv.Y * 8) % 2) * 0.5f);
        var shade = 0.45f + 0.15f * MathF.Sin(row * 3.7f + MathF.Floor(along) * 1.3f);
        return IsMortar(uv) ? Color.Grey(0.6f) : new Color(shade, shade * 0.55f, shade * 0.4f);
    }

    private static Color Mortar(Vector2 uv) => IsMortar(uv) ? Color.Grey(0.2f, 1) : new Color(0.8f, 0.5f, 0);

    private static bool IsMortar(Vector2 uv)
    {
        var along = uv.X * 4 + (MathF.Floor(uv.Y * 8) % 2) * 0.5f;
        return uv.Y * 8 % 1 < 0.1f || along % 1 < 0.05f;
    }
}
