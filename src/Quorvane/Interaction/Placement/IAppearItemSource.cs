namespace Quorvane.Game.Interaction;

/// <summary>Where a component that makes an item appear gets that item from.</summary>
public interface IAppearItemSource
{
    SceneObject? GetItem();
}
