/*
 * Joins Component to IOnFill; a subclass reacts to the liquid's name.
 */
namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IOnFill"/>
public abstract class OnFill : Component, IOnFill
{
    public abstract void DoOnFill(string eventName);
}
