namespace Quorvane.Data.Progression.Cheat;

/// <summary>Something of a level that the cheat can solve for the player, known by the name of its item or puzzle.</summary>
public interface ICheatElement
{
    string Name { get; }

    /// <summary>A term: a hint about the element.</summary>
    string TextToDisplay { get; }

    /// <summary>Where the radars point.</summary>
    Vector3 ElementPosition { get; }

    Task DoCheat(CancellationToken cancellationToken);
}
