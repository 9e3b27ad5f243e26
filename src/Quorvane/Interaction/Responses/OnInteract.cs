/*
 * Joins Component to IOnInteract; a subclass returns its reaction's task.
 */
namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IOnInteract"/>
public abstract class OnInteract : Component, IOnInteract
{
    public abstract Task DoOnInteract(CancellationToken cancellationToken);
}
