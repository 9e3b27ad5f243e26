/*
 * Gives item sources a shared component base, which lets MoveItemToThisTransfom hold one in a
 * field.
 */
namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IAppearItemSource"/>
public abstract class AppearItemSource : Component, IAppearItemSource
{
    public abstract SceneObject? GetItem();
}
