/*
 * Joins Component to IOnConsume, so a subclass supplies only the reaction.
 */
namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IOnConsume"/>
public abstract class OnConsume : Component, IOnConsume
{
    public abstract void DoOnConsume();
}
