/*
 * Makes the select reaction mandatory, while unselecting completes at once unless a subclass
 * overrides it.
 */
namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IOnSelect"/>
public abstract class OnSelect : Component, IOnSelect
{
    public abstract Task DoOnSelect(CancellationToken cancellationToken);

    public virtual Task DoOnUnselect(CancellationToken cancellationToken) => Task.CompletedTask;
}
