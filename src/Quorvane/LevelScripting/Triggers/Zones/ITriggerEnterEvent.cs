namespace Quorvane.Game.Environment;

/// <summary>What a zone does on the way in, and takes back on the way out.</summary>
public interface ITriggerEnterEvent
{
    bool CanTriggerEnter { get; }

    Task DoEnter(CancellationToken cancellationToken);

    Task DoCancel(CancellationToken cancellationToken);
}
