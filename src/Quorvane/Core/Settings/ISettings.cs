namespace Quorvane.Data;

/// <summary>
/// The player's options and a little state of the running game, in memory. Saving is the callers' affair.
/// </summary>
public interface ISettings
{
    /// <summary>Raised before <see cref="CameraControl"/> takes the new value.</summary>
    event Action<bool>? OnUpdateCameraControl;

    event Action? OnUpdateTransparency;

    float SensivityValue { get; set; }

    bool InvertY { get; set; }

    float Music { get; set; }

    float Sound { get; set; }

    DifficultyMode DifficultyMode { get; set; }

    bool Blood { get; set; }

    bool Tutorial { get; set; }

    bool SkipIntro { get; set; }

    bool InteractionPreview { get; set; }

    int Language { get; set; }

    int GameLifes { get; set; }

    int StartTraps { get; set; }

    int CurrentGameLifes { get; set; }

    /// <summary>Whether the scene has fog.</summary>
    bool Darker { get; set; }

    string PlayerName { get; set; }

    /// <summary>How see-through the on-screen controls are, from 0 to 1.</summary>
    float Transparency { get; set; }

    float JoystickSize { get; set; }

    bool Subtitles { get; set; }

    /// <summary>0 standard, 1 fine, 2 standard at half the frame rate.</summary>
    int GraphicsQuality { get; set; }

    bool TrapSkinSelected { get; set; }

    bool Vibration { get; set; }

    /// <summary>Whether the player looks around with an on-screen stick.</summary>
    bool CameraControl { get; set; }

    bool IsPlaying { get; set; }

    bool RadarEnable { get; set; }

    bool AdvancedRadarEnable { get; set; }

    void UpdateCameraControl(bool v);

    void UpdateVibration(bool v);

    /// <summary>Tells the views that <see cref="Transparency"/> has changed.</summary>
    void UpdateTransparency();

    /// <summary>Applies <see cref="GraphicsQuality"/>; an unknown value changes nothing.</summary>
    void UpdateQuality();
}
