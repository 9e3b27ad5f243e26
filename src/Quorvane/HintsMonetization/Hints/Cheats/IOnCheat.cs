namespace Quorvane.Data.Progression.Cheat;

/// <summary>One consequence of a cheat, on the cheat element's own object, for the level to stay consistent.</summary>
public interface IOnCheat
{
    Task DoOnCheat(CancellationToken cancellationToken);
}
