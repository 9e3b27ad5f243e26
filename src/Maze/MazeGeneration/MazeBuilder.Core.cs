/*
 * Furnishes a maze whose rooms are already joined: BuildCore draws the colours, hangs a switch for
 * each on a free wall, then has the factory spawn a coin or a pack in rooms with a spot for one.
 * The order of the level's Buildables ties the steps together, since its count picks the next
 * colour and its sequence is the order of play. Draws come from the build's seeded generator, so
 * moving a step changes what a seed yields.
 */
using Quorvane.Game.Interaction;

namespace Maze.Game.Generation;

// What the player plays for: the switches and the coins.
public sealed partial class MazeBuilder
{
    public const string CoinName = "Coin";
    public const string CoinPackName = "CoinPack";

    public List<BuildableColor> GetBuildablesColorsOfLevel(IMazeLevel maze) =>
        maze.Buildables.ConvertAll(buildable => buildable.Color);

    private void BuildCore(IMazeLevel maze)
    {
        var colors = DrawColors();
        BuildSwitches(maze, maze.Rooms, colors);
        // The first pass may choose only rooms without a free wall. The builder comes here only if
        // some room has one, so this pass can still hang a switch.
        if (maze.Buildables.Count == 0)
            BuildSwitches(maze, maze.Rooms.Where(room => room.HasAvailableWall), colors);

        foreach (var (index, buildable) in maze.Buildables.Index())
            buildable.Initialize($"Switch{index}");

        collectablesFactory.Populate(
            [.. maze.Rooms.Where(room => room.CollectablePositions.Count > 0).Select(DrawCoin)]);
    }

    private List<BuildableColor> DrawColors() => SwitchPlacement.GetListOfColors(
        Random,
        switchesAmount: switchBuilderSource.GetSwitchAmount(CurrentMazeLevel),
        colorAmount: switchBuilderSource.GetColorAmount(CurrentMazeLevel),
        switchColorProbability: switchBuilderSource.GetChangeColorProbability(CurrentMazeLevel) / 100,
        colorAmountInARow: Scalar.RoundToInt(
            gameLevelingData.Data.MazeSwitchColorAmountInARow.Evaluate(CurrentMazeLevel)));

    private void BuildSwitches(IMazeLevel maze, IEnumerable<RoomInfo> candidates, List<BuildableColor> colors)
    {
        foreach (var room in SwitchPlacement.ChooseRooms(Random, candidates, colors.Count, minDistanceBetweenSwitches))
        {
            // A room without a wall uses up no colour: if the second of three rooms has none, the
            // third gets the second colour.
            if (room.GetAvailableWall() is { } wall)
                BuildSwitch(maze, room, wall, colors[maze.Buildables.Count]);
        }
    }

    private void BuildSwitch(IMazeLevel maze, RoomInfo room, RoomDoor wall, BuildableColor color)
    {
        // Dressing that uses the wall's cell is hidden before the switch goes there.
        foreach (var group in room.SetDressingInfo?.GetGroupsUsingCell(wall.GetSelectedCell().Cell) ?? [])
            group.Show(false);

        var built = switchBuilderService.Build(SwitchType.TriggerHoldTimeLook, color, wall.InteractableSpawn.Transform);
        maze.Register(built.Require<IBuildableConfigurator>());
        built.SetParent(room.Owner);
    }

    private CollectableSpawnData DrawCoin(RoomInfo room)
    {
        var curves = gameLevelingData.Data;
        var spot = Random.Pick(room.CollectablePositions);
        // The curve is in percent: 25 gives a chance of 0.25.
        var isPack = Random.Chance(curves.CoinPackSpawnProbabilityByLevel.Evaluate(CurrentMazeLevel) / 100);
        return new CollectableSpawnData
        {
            collectableName = isPack ? CoinPackName : CoinName,
            amount = isPack ? curves.GetCoinAmountByMinMax(CurrentMazeLevel, Random) : 1,
            position = spot.Position,
            parent = room.Transform,
        };
    }
}
