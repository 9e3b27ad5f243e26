/*
 * Base for components that respond to impacts, leaving the response itself to subclasses.
 */
namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IOnCollision"/>
public abstract class OnCollision : Component, IOnCollision
{
    public abstract void DoOnCollision(Collision collision);
}
