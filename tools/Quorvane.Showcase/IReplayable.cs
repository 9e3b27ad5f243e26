namespace Quorvane.Showcase;

/// <summary>A part of a station that leads a play of it, and is made ready for another after the visitor's death.</summary>
public interface IReplayable
{
    void Replay();
}
