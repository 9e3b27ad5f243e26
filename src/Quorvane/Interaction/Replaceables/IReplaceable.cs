namespace Quorvane.Game.Interaction;

/// <summary>Something with a second look, to change to and back from.</summary>
public interface IReplaceable
{
    void Replace();

    void Restore();
}
