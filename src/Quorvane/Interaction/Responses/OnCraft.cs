/*
 * Joins Component to IOnCraft, so a subclass supplies only the reaction.
 */
namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IOnCraft"/>
public abstract class OnCraft : Component, IOnCraft
{
    public abstract void DoOnCraft();
}
