using System.Diagnostics;

namespace Quorvane.Desktop;

/// <summary>
/// A window for a world. A game calls <see cref="Run"/>; a tool steps the world itself and calls <see cref="Draw"/>.
/// Without a display or OpenGL 3.3, opening one ends the process with a line that says so.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Logged once the window has its first picture, so that a start can be timed from outside.</summary>
    public const string FirstFrameNotice = "The first frame is on screen.";

    private readonly BackgroundWork background = new();
    private readonly StopSignals stopSignals = new();
    private readonly Log log;
    private readonly GameWindow window;
    private readonly Renderer renderer;
    private bool hasShownFrame;

    public DesktopHost(HostOptions options)
    {
        NativeHeap.ReturnLargeBlocksWhenFreed();
        log = options.Log;
        window = new GameWindow(options);
        renderer = new Renderer(background, log);
    }

    public DrawStats Stats => renderer.Stats;

    /// <summary>How long the last frame took to draw and to show.</summary>
    public TimeSpan DrawTime { get; private set; }

    /// <summary>Draws the scene with all the rows of its preset, however slow that is.</summary>
    public bool KeepsResolution { get; set; }

    /// <summary>
    /// Plays until the window is closed, the game asks to quit, or the system asks the process to stop. Where the
    /// window is lost, whether another client destroys it or the X server goes away, the last save is still made.
    /// </summary>
    public void Run(World world) => Run(world, world.Step);

    /// <summary>The same, for a tool that steps the world its own way, given each frame's seconds and input.</summary>
    public void Run(World world, Action<float, InputState> step)
    {
        using var sound = OpenSound(world.Mixer);
        var (input, pacer) = (new InputReader(window), new FramePacer());
        var soundsAwaited = sound is not null;
        XErrors.Listen(world.Preferences.Close);
        while (!window.CloseRequested && !world.Display.QuitRequested && !stopSignals.Requested
               && !XErrors.RequestFailed)
        {
            var deltaTime = pacer.NextFrame(world.Display.TargetFrameRate);
            var keys = input.Read();
            window.FollowFullScreenKeys(keys);
            world.Display.Size = window.Size;
            step(deltaTime, keys);
            soundsAwaited = soundsAwaited && !TryPrepareSounds(world.Mixer);

            window.Follow(world.Display);
            if (!window.IsMinimised)
                Show(world, wait: false);
        }

        XErrors.StopListening();
    }

    /// <summary>
    /// Shows one frame at once. With <paramref name="wait"/>, no texture or light is left to arrive later.
    /// </summary>
    public void Draw(World world, bool wait = false)
    {
        window.TakeEvents();
        Show(world, wait);
    }

    /// <summary>Draws the world with all its textures and light, and saves the picture as a PNG file.</summary>
    public void SaveScreenshot(World world, string path)
    {
        window.TakeEvents();
        Show(world, wait: true, path);
    }

    /// <summary>
    /// Gets materials ready in the background, long before they are needed. The list is walked there too, so it may do
    /// slow work of its own, and so may <paramref name="afterwards"/>.
    /// </summary>
    public void Prepare(IEnumerable<Material> materials, Action? afterwards = null) => background.Add(
        () =>
        {
            foreach (var material in materials)
                renderer.Expect(material);

            afterwards?.Invoke();
        },
        urgent: false);

    /// <summary>Asks the system for another size, and gives it a moment to answer.</summary>
    public void Resize(int width, int height)
    {
        window.Resize(width, height);
        for (var i = 0; i < 3; i++)
        {
            Thread.Sleep(20);
            window.TakeEvents();
            window.Present();
        }
    }

    public void Dispose()
    {
        stopSignals.Dispose();
        background.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private void Show(World world, bool wait, string? screenshotPath = null)
    {
        var began = Stopwatch.GetTimestamp();
        world.Display.Size = window.Size;
        renderer.Draw(world, wait, keepsResolution: wait || KeepsResolution);
        if (screenshotPath is not null)
            window.SavePng(screenshotPath);

        window.Present();
        background.ReportFailures(log);
        if (!hasShownFrame)
            log.Info(FirstFrameNotice);

        hasShownFrame = true;
        DrawTime = Stopwatch.GetElapsedTime(began);

        // With vertical sync, presenting waits for the monitor, and its time says nothing about the work.
        if (!wait && !world.Display.VerticalSync)
            renderer.ReportLoad((float)DrawTime.TotalSeconds * Math.Max(world.Display.TargetFrameRate, 1));
    }

    private SoundOutput? OpenSound(Mixer mixer)
    {
        var output = SoundOutput.Open(mixer);
        if (output is null)
            log.Warning("No sound device was found; the game runs silent.");
        else
            mixer.PrepareSoon = sound => background.Add(sound.Prepare, urgent: true);

        return output;
    }

    /// <summary>False until the game has given the mixer its sounds.</summary>
    private bool TryPrepareSounds(Mixer mixer)
    {
        foreach (var sound in mixer.Sounds)
            background.Add(sound.Prepare, urgent: false);

        return mixer.Sounds.Any();
    }
}
