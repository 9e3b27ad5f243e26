/*
 * Joins Component to IOnDrop, so a subclass supplies only the reaction.
 */
namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IOnDrop"/>
public abstract class OnDrop : Component, IOnDrop
{
    public abstract void DoOnDrop();
}
