/*
 * Holds a category's look and ambient sound name as fields, exposed read-only through
 * ISetDressingCategoryAsset.
 */
namespace Maze.Game.Generation;

public sealed class SetDressingCategoryDataAsset : ISetDressingCategoryAsset
{
    [Required] public Material wall = null!;
    [Required] public Material trim = null!;
    [Required] public Material floor = null!;
    [Required] public Material ceil = null!;
    /// <summary>
    /// Left empty, it makes SetDressingInfo keep the tags that the floors already have.
    /// </summary>
    [Tag(Gives = true)] public string floorTag = "";
    [Sound] public string ambientAudioName = "";

    public Material WallMaterial => wall;

    public Material TrimMaterial => trim;

    public Material FloorMaterial => floor;

    public Material CeilMaterial => ceil;

    public string FloorTag => floorTag;

    public string AmbientSoundName => ambientAudioName;
}
