namespace Quorvane.Game.Environment;

/// <summary>One effect of leaving a zone.</summary>
public interface ITriggerExitConsecuence
{
    bool CanDoConsecuence { get; }

    Task DOConsecuence(CancellationToken cancellationToken);

    Task DOCancel(CancellationToken cancellationToken);
}
