namespace Quorvane.Engine;

/// <summary>What a world takes from the machine it runs on. The defaults touch nothing outside the process.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }

    public Log Log { get; init; } = new();

    public Preferences Preferences { get; init; } = new();

    public string Version { get; init; } = "1.0.0";

    /// <summary>The English name of the user's language.</summary>
    public string SystemLanguage { get; init; } = "English";

    /// <summary>Hands a web address to the desktop.</summary>
    public Action<Uri>? OpenAddress { get; init; }

    /// <summary>One short vibration, on a device that has a motor.</summary>
    public Action? Vibrate { get; init; }
}
