namespace Quorvane.Data;

/// <summary>The keys under which the settings are stored. Saved games rely on them.</summary>
public static class SettingKeys
{
    /// <summary>1 once the defaults have been written.</summary>
    public const string Initialized = "Initialized";

    public const string Language = "Language";
    public const string Tutorial = "Tutorial";
    public const string InteractionPreview = "InteractionPreview";
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string Darker = "Darker";
    public const string Quality = "Quality";
    public const string Sensitivity = "Sensitivity";
    public const string Transparency = "Transparency";
    public const string Joystick = "Joystick";
    public const string SkipIntro = "SkipIntro";
    public const string CameraControl = "CameraControl";
    public const string Vibration = "Vibration";
}
