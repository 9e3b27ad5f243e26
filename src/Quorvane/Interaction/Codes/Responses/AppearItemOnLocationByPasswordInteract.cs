namespace Quorvane.Game.Interaction;

/// <summary>Activates an item where it already lies; no code plays a part.</summary>
public sealed class AppearItemOnLocationByPasswordInteract : InstantOnInteract
{
    [Required] public AppearItemAssetSource appearItemSource = null!;

    protected override void Respond() => appearItemSource.GetItem()?.SetActive(true);
}
