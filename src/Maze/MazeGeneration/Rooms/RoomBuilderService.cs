/*
 * Serves the room templates as lists of samples and spawns copies of them. The first read of each
 * list also records which template every sample came from, and Build relies on that record. So a
 * room passed to Build must come from a list that has already been read.
 */
using Quorvane.Utils;

namespace Maze.Game.Generation;

/// <summary>The templates' samples get numbered, so two worlds must not share a template.</summary>
public sealed class RoomBuilderService : Component, IRoomBuilderService
{
    public List<Template<RoomInfo>> corridors = [];
    public List<Template<RoomInfo>> startRooms = [];
    public List<Template<RoomInfo>> endRooms = [];
    public List<Template<RoomInfo>> mainRooms = [];

    private readonly Dictionary<IMazeRoom, Template> templateOfSample = [];

    [Inject] private IQuorvaneFactory quorvaneFactory = null!;

    public IReadOnlyList<IMazeRoom> Corridors => field ??= Samples(corridors);

    public IReadOnlyList<IMazeRoom> StartRooms => field ??= Samples(startRooms);

    public IReadOnlyList<IMazeRoom> EndRooms => field ??= Samples(endRooms);

    public IReadOnlyList<IMazeRoom> MainRooms => field ??= Samples(mainRooms);

    public IMazeRoom Build(IMazeRoom room, GridSpace space)
    {
        // A room that is no known sample, such as a built copy, throws KeyNotFoundException here.
        var built = quorvaneFactory.InstantiatePrefab(templateOfSample[room]).Require<IMazeRoom>();
        // The number is assigned to the sample at run time, so the copy has to be given it
        // explicitly.
        built.SetId(room.Id);
        built.Initialize(space);
        return built;
    }

    /// <summary>The corridors within those bounds, all inclusive.</summary>
    public List<IMazeRoom> GetRoomsWithSize(int minWidth, int maxWidth, int minHeight, int maxHeight) =>
    [
        .. Corridors.Where(room =>
            room.Width >= minWidth && room.Width <= maxWidth && room.Height >= minHeight && room.Height <= maxHeight),
    ];

    private List<IMazeRoom> Samples(List<Template<RoomInfo>> templates)
    {
        foreach (var template in templates)
            templateOfSample[template.Settings] = template;

        return [.. templates.Select(template => template.Settings)];
    }
}
