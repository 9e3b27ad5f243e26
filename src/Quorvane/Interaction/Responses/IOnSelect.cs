namespace Quorvane.Game.Interaction;

/// <summary>Runs, unawaited, when the crosshair comes to rest on its object and when it leaves.</summary>
public interface IOnSelect
{
    Task DoOnSelect(CancellationToken cancellationToken);

    Task DoOnUnselect(CancellationToken cancellationToken);
}
