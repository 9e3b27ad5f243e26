namespace Quorvane.Game.Environment;

/// <summary>Told by its zone when the player walks in and out.</summary>
public interface IOnTrigger
{
    Task DoOnTriggerEnter(CancellationToken cancellationToken);

    Task DoOnTriggerExit(CancellationToken cancellationToken);
}
