namespace Quorvane.Engine.Audio;

/// <summary>Voices that are paused and muted together.</summary>
/// <param name="levelName">Which of the output's levels sets this bus's volume.</param>
public sealed class Bus(string name, Submix output, string levelName = "")
{
    public string Name => name;

    public Submix Output => output;

    public bool IsPaused { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>How much of its voices feeds the room's echo: 0 for recordings with a room of their own.</summary>
    public float RoomSend { get; init; } = 1;

    /// <summary>Whom it gives way to, if anyone.</summary>
    public Ducking? Ducking
    {
        get;
        init => (field, Ducker) = (value, value is null ? null : new Ducker(value));
    }

    internal Ducker? Ducker { get; private init; }

    internal float Gain => IsMuted ? 0 : output.GainOf(levelName);
}
