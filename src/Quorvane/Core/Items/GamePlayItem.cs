namespace Quorvane.Game.Items;

/// <summary>An object in an item's pool.</summary>
public sealed class GamePlayItem(SceneObject itemInstance)
{
    public SceneObject ItemInstance => itemInstance;

    /// <summary>It has been handed out, whatever became of it since.</summary>
    public bool IsActive { get; private set; }

    public void SetActive(bool t)
    {
        IsActive = true;
        itemInstance.SetActive(t);
    }
}
