/*
 * Holds game options and play state in memory, starting from the defaults in the initialisers.
 * Setting Transparency or GraphicsQuality changes just the stored value; UpdateTransparency or
 * UpdateQuality must be called afterwards to announce or apply it. UpdateCameraControl stores and
 * announces in one call.
 */
namespace Quorvane.Data;

public sealed class Settings : ISettings
{
    [Inject] private World world = null!;

    public event Action<bool>? OnUpdateCameraControl;

    public event Action? OnUpdateTransparency;

    public float SensivityValue { get; set; } = 20;

    public bool InvertY { get; set; }

    public float Music { get; set; } = 0.5f;

    public float Sound { get; set; } = 0.5f;

    public DifficultyMode DifficultyMode { get; set; }

    public bool Blood { get; set; }

    public bool Tutorial { get; set; } = true;

    public bool SkipIntro { get; set; }

    public bool InteractionPreview { get; set; } = true;

    public int Language { get; set; }

    public int GameLifes { get; set; } = 3;

    public int StartTraps { get; set; }

    public int CurrentGameLifes { get; set; }

    public bool Darker { get; set; }

    public string PlayerName { get; set; } = "";

    public float Transparency { get; set; } = 0.3f;

    public float JoystickSize { get; set; } = 1;

    public bool Subtitles { get; set; } = true;

    public int GraphicsQuality { get; set; }

    public bool TrapSkinSelected { get; set; }

    public bool Vibration { get; set; } = true;

    public bool CameraControl { get; set; }

    public bool IsPlaying { get; set; }

    public bool RadarEnable { get; set; }

    public bool AdvancedRadarEnable { get; set; }

    public void UpdateCameraControl(bool v)
    {
        // Handlers run before the property changes, so they must use the argument; CameraControl
        // still reads as the old value inside them.
        OnUpdateCameraControl?.Invoke(v);
        CameraControl = v;
    }

    public void UpdateVibration(bool v) => Vibration = v;

    public void UpdateTransparency() => OnUpdateTransparency?.Invoke();

    public void UpdateQuality()
    {
        // Quality 2 shares level 0 with quality 0 and differs in its frame rate, 30 against 60. A
        // value outside 0 to 2 writes the display's present values back, so nothing changes.
        var display = world.Display;
        (display.QualityLevel, display.TargetFrameRate) = GraphicsQuality switch
        {
            0 => (0, 60),
            1 => (1, 60),
            2 => (0, 30),
            _ => (display.QualityLevel, display.TargetFrameRate),
        };
    }
}
