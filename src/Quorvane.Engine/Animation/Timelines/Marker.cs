namespace Quorvane.Engine.Animation;

/// <summary>A moment of a timeline that sends a signal. Derive from it to carry a value.</summary>
public class Marker(float time, Signal signal)
{
    public float Time => time;

    public Signal Signal => signal;
}
