using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Graphics;

/// <summary>How a draw meets what is already in the picture. Colours that blend are premultiplied.</summary>
internal enum DrawMode
{
    /// <summary>Tests and writes depth, and replaces the colour.</summary>
    Solid,

    /// <summary>Tests depth, and blends.</summary>
    Sheer,

    /// <summary>Ignores depth, and blends.</summary>
    Overlay,

    /// <summary>Ignores depth, and replaces the colour.</summary>
    Copy,
}

/// <summary>What the device's memory is held for.</summary>
internal enum Holding
{
    /// <summary>The pictures of surfaces, sprites and glyphs, their smaller levels included.</summary>
    Textures,

    /// <summary>The baked light volume.</summary>
    Light,

    /// <summary>Pictures drawn into, and their depth.</summary>
    Framebuffers,

    /// <summary>Vertices and indices.</summary>
    Meshes,
}

/// <summary>The window's OpenGL context: its switches, and the count of what it holds and draws.</summary>
internal sealed unsafe class GraphicsDevice
{
    private readonly HashSet<(int Program, int Textures, DrawMode Mode)> drawnTogether = [];
    private readonly long[] held = new long[Enum.GetValues<Holding>().Length];

    public GraphicsDevice()
    {
        var name = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        string[] rasterisers = ["llvmpipe", "softpipe", "Software", "Basic Render"];
        IsSoftware = rasterisers.Any(name.Contains);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.Zero, Gl.OneMinusSourceAlpha);
    }

    /// <summary>The processor does the drawing, so each pixel and each filter tap counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>For the shaders, which take cheaper ways there.</summary>
    public string KindDefine => IsSoftware ? "SOFTWARE" : "HARDWARE";

    public int Textures { get; set; }

    public int Meshes { get; set; }

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Counted from the start of each frame, as are the two below.</summary>
    public int TexelsUploaded { get; set; }

    public int VerticesUploaded { get; set; }

    public int FirstDraws { get; private set; }

    /// <summary>Counted from the first.</summary>
    public long Frame { get; private set; }

    /// <summary>In bytes, as this process gave them; a driver may keep more.</summary>
    public long Held(Holding holding) => held[(int)holding];

    public void Hold(Holding holding, long bytes) => held[(int)holding] += bytes;

    /// <summary>Takes draws made out of sight back off the frame's counts: they are no part of what it shows.</summary>
    public void Uncount(int drawCalls, int triangles)
    {
        DrawCalls -= drawCalls;
        Triangles -= triangles;
    }

    public void BeginFrame()
    {
        (DrawCalls, Triangles, TexelsUploaded, VerticesUploaded, FirstDraws) = (0, 0, 0, 0, 0);
        Frame++;
    }

    /// <summary>
    /// Notes what a draw is about to combine. A driver finishes compiling a program for each new combination, which is
    /// what makes some first draws slow.
    /// </summary>
    public void NoteCombination(int program, int textureKinds, DrawMode mode)
    {
        if (drawnTogether.Add((program, textureKinds, mode)))
            FirstDraws++;
    }

    public void SetMode(DrawMode mode)
    {
        Switch(mode is DrawMode.Solid or DrawMode.Sheer, &Rlgl.EnableDepthTest, &Rlgl.DisableDepthTest);
        Switch(mode is DrawMode.Solid, &Rlgl.EnableDepthMask, &Rlgl.DisableDepthMask);
        Switch(mode is DrawMode.Sheer or DrawMode.Overlay, &Rlgl.EnableColorBlend, &Rlgl.DisableColorBlend);
    }

    public void SetCulling(bool hideBacks, bool mirrored = false)
    {
        Switch(hideBacks, &Rlgl.EnableBackfaceCulling, &Rlgl.DisableBackfaceCulling);
        Gl.FrontFace(mirrored ? Gl.CounterClockwise : Gl.Clockwise);
    }

    public void DrawToWindow(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
    }

    public void Clear(Color color)
    {
        var pixel = Pixel.From(color);
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(pixel.R, pixel.G, pixel.B, 0);
        Rlgl.ClearScreenBuffers();
    }

    public void ClearDepth()
    {
        Rlgl.EnableDepthMask();
        Gl.Clear(Gl.DepthBufferBit);
    }

    public void Draw(uint vertexArray, int indexCount)
    {
        Rlgl.EnableVertexArray(vertexArray);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, 0);
        DrawCalls++;
        Triangles += indexCount / 3;
    }

    /// <summary>
    /// Lets a software rasteriser's threads start on what has been sent, while this one sends the rest.
    /// </summary>
    public void StartDrawing()
    {
        if (IsSoftware)
            Gl.Flush();
    }

    private static void Switch(bool on, delegate*<void> enable, delegate*<void> disable) => (on ? enable : disable)();
}
