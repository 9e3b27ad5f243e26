namespace Quorvane.Game.Environment;

/// <summary>One effect of entering a zone, with the way to take it back.</summary>
public interface ITriggerEnterConsecuence
{
    bool CanDoConsecuence { get; }

    Task DOConsecuence(CancellationToken cancellationToken);

    Task DOCancel(CancellationToken cancellationToken);
}
