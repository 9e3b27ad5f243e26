namespace Quorvane.Game.Environment;

/// <summary>What a zone does on the way out.</summary>
public interface ITriggerExitEvent
{
    bool CanTriggerExit { get; }

    Task DoExit(CancellationToken cancellationToken);
}
