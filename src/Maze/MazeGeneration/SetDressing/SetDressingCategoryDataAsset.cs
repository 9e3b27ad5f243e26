namespace Maze.Game.Generation;

public sealed class SetDressingCategoryDataAsset : ISetDressingCategoryAsset
{
    public Material wall = null!;
    public Material trim = null!;
    public Material floor = null!;
    public Material ceil = null!;
    public string floorTag = "";
    public string ambientAudioName = "";

    public Material WallMaterial => wall;

    public Material TrimMaterial => trim;

    public Material FloorMaterial => floor;

    public Material CeilMaterial => ceil;

    public string FloorTag => floorTag;

    public string AmbientSoundName => ambientAudioName;
}
