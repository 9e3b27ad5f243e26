namespace Quorvane.Data.Hints;

/// <summary>Where the hints data comes from.</summary>
public interface IHintsSource
{
    /// <summary>None when the game has no hints data.</summary>
    IHintsData? Data { get; }

    void Initialize();
}
