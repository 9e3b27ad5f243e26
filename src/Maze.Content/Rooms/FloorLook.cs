using Maze.Content.Surfaces;
using Maze.Game.Generation;

namespace Maze.Content.Rooms;

/// <summary>Dresses a style of room in the look of the floor that is being built.</summary>
public sealed class FloorLook : Component
{
    public SetDressingCategory category = null!;
    public Looks looks = null!;
    public string floorTag = "";
    public string ambience = "";

    [Inject] private IMazeBuilder mazeBuilder = null!;

    protected override void OnCreate()
    {
        var look = looks.On(mazeBuilder.CurrentMazeLevel);
        category.dataAsset = new()
        {
            wall = look.Wall,
            trim = look.Trim,
            floor = look.Floor,
            ceil = look.Ceiling,
            floorTag = floorTag,
            ambientAudioName = ambience,
        };
    }
}
