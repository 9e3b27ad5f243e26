using Maze.Content.Surfaces;
using Maze.Game.Generation;

namespace Maze.Content.Rooms;

/// <summary>Dresses a style of room in the look of the floor that is being built.</summary>
public sealed class FloorLook : Component
{
    [Required] public SetDressingCategory category = null!;
    [Required] public Looks looks = null!;
    [Tag(Gives = true)] public string floorTag = "";
    [Sound] public string ambience = "";

    [Inject] private IMazeBuilder mazeBuilder = null!;

    /// <summary>The look of a style on one floor.</summary>
    public static SetDressingCategoryDataAsset On(Looks looks, int level, string floorTag, string ambience)
    {
        var look = looks.On(level);
        return new()
        {
            wall = look.Wall,
            trim = look.Trim,
            floor = look.Floor,
            ceil = look.Ceiling,
            floorTag = floorTag,
            ambientAudioName = ambience,
        };
    }

    protected override void OnCreate() =>
        category.dataAsset = On(looks, mazeBuilder.CurrentMazeLevel, floorTag, ambience);
}
