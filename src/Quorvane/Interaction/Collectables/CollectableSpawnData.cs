namespace Quorvane.Game.Interaction;

/// <summary>An order for one collectable.</summary>
public sealed record CollectableSpawnData
{
    public string collectableName = "";
    public int amount;

    /// <summary>In world space, whatever the parent.</summary>
    public Vector3 position;

    public Transform? parent;
}
