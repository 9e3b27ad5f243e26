namespace Quorvane.Engine;

/// <summary>The window as the game sees it: the host reports its size and follows the rest.</summary>
public sealed class Display
{
    /// <summary>In pixels.</summary>
    public Vector2 Size { get; set; } = new(1920, 1080);

    public float Aspect => Size.X / MathF.Max(Size.Y, 1);

    /// <summary>Asks for the pointer to be held in the window. The host frees it while out of focus.</summary>
    public bool CursorLocked { get; set; }

    public bool CursorVisible { get; set; } = true;

    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; }

    public bool KeepAwake { get; set; }

    /// <summary>0 is the standard preset and 1 the finer one; other values count as the nearer of those.</summary>
    public int QualityLevel { get; set; }

    public bool QuitRequested { get; set; }
}
