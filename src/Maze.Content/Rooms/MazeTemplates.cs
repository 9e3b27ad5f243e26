/*
 * Wires two object trees by hand, one for building and one for the level. The builder gets the
 * level as a template, not an instance, and the level's grid gets its cells the same way.
 * Components are created inside the delegates, so each run makes its own set.
 */
using Maze.Content.Sounds;
using Maze.Content.Switches;
using Maze.Game;
using Maze.Game.Generation;
using Quorvane;

namespace Maze.Content.Rooms;

/// <summary>The maze builder with its services, and the empty level that it fills.</summary>
public static class MazeTemplates
{
    /// <summary>
    /// Links the trigger in EndRoom's lift to the level's completeMazeEventName; both must use this
    /// same name, or entering the lift would not complete the level.
    /// </summary>
    public const string CompletedEvent = "MazeCompleted";

    /// <summary>
    /// Services come before MazeBuilder because each `As(out ...)` must assign its variable before
    /// the initializer reads it.
    /// </summary>
    public static Template Builder => new(() => new SceneObject("MazeBuilder")
    {
        RoomSet.Service().As(out var rooms),
        new GridBuilderService().As(out var grids),
        new MazeProgressionProvider().As(out var sizes),
        new SwitchBuilderSource().As(out var switchAmounts),
        new SwitchBuilderService
        {
            switches = [new(SwitchType.TriggerHoldTimeLook, BreakerSwitch.Template)],
            switchColors = [.. Enum.GetValues<BuildableColor>().Select(color => new SwitchColor(color))],
        }.As(out var switches),
        new MazeBuilder
        {
            roomBuilderService = rooms,
            gridBuilderService = grids,
            levelSizeProgression = sizes,
            switchBuilderSource = switchAmounts,
            switchBuilderService = switches,
            mazePrefab = Level,
            limitRoomsByGridSize = true,
            createRoomRate = 0,
        },
    });

    private static Template CellMarker => new(() => new SceneObject("Cell"));

    /// <summary>
    /// References run one way, from surface to navigation to grid to level, which fixes the order
    /// here. The surface takes only the Default layer, leaving out triggers on Layers.IgnoreRays.
    /// </summary>
    private static Template<MazeLevel> Level => new(() => new SceneObject("Maze")
    {
        new NavSurface { layers = LayerMask.Of(Layers.Default) }.As(out var surface),
        new NavMeshService { navmesh = surface }.As(out var navigation),
        new Grid { cell_example_prefab = CellMarker, navmeshService = navigation }.As(out var grid),
        new MazeLevel
        {
            grid = grid,
            completeMazeEventName = CompletedEvent,
            completeSwitchesSoundName = SoundNames.AllSwitches,
        },
    });
}
