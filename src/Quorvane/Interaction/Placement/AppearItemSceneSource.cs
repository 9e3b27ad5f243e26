namespace Quorvane.Game.Interaction;

/// <summary>Gives one particular object of the scene.</summary>
public sealed class AppearItemSceneSource : AppearItemSource
{
    [Required] public SceneObject appearItem = null!;

    public override SceneObject GetItem() => appearItem;
}
