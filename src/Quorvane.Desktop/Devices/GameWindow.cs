using ConfigFlags = Raylib_cs.ConfigFlags;
using KeyboardKey = Raylib_cs.KeyboardKey;
using PixelFormat = Raylib_cs.PixelFormat;

namespace Quorvane.Desktop.Devices;

/// <summary>The operating system's window and its OpenGL context. A process has one at a time.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int MinWidth = 640, MinHeight = 360;

    /// <summary>GLFW's codes for a missing OpenGL, a missing version of it, and a missing pixel format.</summary>
    private static readonly string[] NoContextErrors =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    private bool verticalSync;
    private bool cursorHidden;

    public GameWindow(HostOptions options)
    {
        RaylibLog.Listen(() => Open(options), ExitIfFatal);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (options.Icon is { } icon)
            SetIcon(icon);
    }

    /// <summary>In pixels, of which a dense display has more than the pointer has units.</summary>
    public Vector2 Size => new(Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool HasFocus => Raylib.IsWindowFocused() && !IsMinimised;

    public bool CursorLocked { get; private set; }

    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    /// <summary>
    /// F11, or Alt with Enter, covers the monitor and gives the window back. The monitor keeps its mode, so that the
    /// switch is quick and other windows are left as they were.
    /// </summary>
    public void FollowFullScreenKeys(InputState keys)
    {
        if (TakeFullScreenChord(keys))
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>
    /// Whether this frame asks for the switch. The chord is the window's: the game does not see its key pressed, so
    /// that Enter does not also confirm a menu.
    /// </summary>
    internal static bool TakeFullScreenChord(InputState keys)
    {
        // A quick chord may have gone down and up within one frame.
        var alt = keys.IsHeld(Key.LeftAlt) || keys.IsHeld(Key.RightAlt)
            || keys.WasPressed(Key.LeftAlt) || keys.WasPressed(Key.RightAlt);
        var chord = keys.WasPressed(Key.F11) ? Key.F11 : alt && keys.WasPressed(Key.Enter) ? Key.Enter : (Key?)null;
        if (chord is not { } key)
            return false;

        keys.Swallow(key);
        return true;
    }

    /// <summary>Does as the game asks about the pointer and vertical sync.</summary>
    public void Follow(Display display)
    {
        if (display.VerticalSync && !verticalSync)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else if (!display.VerticalSync && verticalSync)
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);

        verticalSync = display.VerticalSync;
        var (locked, hidden) = (display.CursorLocked && HasFocus, !display.CursorVisible && HasFocus);
        if ((locked, hidden) == (CursorLocked, cursorHidden))
            return;

        if (locked && !CursorLocked)
            Raylib.DisableCursor();
        else if (!locked && CursorLocked)
            Raylib.EnableCursor();

        if (!locked && hidden)
            Raylib.HideCursor();
        else if (!locked)
            Raylib.ShowCursor();

        (CursorLocked, cursorHidden) = (locked, hidden);
    }

    public void TakeEvents() => Raylib.PollInputEvents();

    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Saves what has been drawn and not yet presented.</summary>
    public void SavePng(string path)
    {
        var (width, height) = ((int)Size.X, (int)Size.Y);
        var image = ImageOf(Rlgl.ReadScreenPixels(width, height), width, height);
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved)
            throw new IOException($"The picture could not be written to {path}.");
    }

    public void Dispose() => Raylib.CloseWindow();

    private static Raylib_cs.Image ImageOf(void* pixels, int width, int height) =>
        new() { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    private static void SetIcon(Texture icon)
    {
        Pixel[] topRowFirst = [.. icon.ComputePixels().Chunk(icon.Width).Reverse().SelectMany(row => row)];
        fixed (Pixel* pixels = topRowFirst)
            Raylib.SetWindowIcon(ImageOf(pixels, icon.Width, icon.Height));
    }

    private static void Open(HostOptions options)
    {
        SoftwareRasteriser.LimitThreads();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
    }

    // Raylib carries on after failing to open a window, and crashes. Its warning is the last chance to leave in order.
    private static void ExitIfFatal(string line)
    {
        var trouble = line switch
        {
            "GLFW: Failed to initialize GLFW" => "no display was found",
            "GLFW: Failed to get primary monitor" => "no monitor was found",
            _ when NoContextErrors.Any(line.StartsWith) => "the graphics driver does not offer OpenGL 3.3",
            _ => null,
        };
        if (trouble is null)
            return;

        Console.Error.WriteLine($"Cannot open a window: {trouble}.");
        Environment.Exit(1);
    }
}
