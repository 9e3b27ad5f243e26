using Maze.Content.Sounds.Effects;
using Maze.Content.Sounds.Synthesis;

namespace Maze.Content.Sounds;

/// <summary>Every sound of the game, and its place in the mix.</summary>
public static class SoundSheet
{
    public static IReadOnlyList<SoundGroup> Groups { get; } =
    [
        Step("PlayerCarpetStep", -27, Footsteps.Player.Carpet),
        Step("PlayerCementStep", -24, Footsteps.Player.Cement),
        Step("PlayerTileStep", -24, Footsteps.Player.Tile),
        Step("PlayerMetalStep", -23, Footsteps.Player.Metal),
        Step("ZorvikCarpetStep", -14, Footsteps.Zorvik.Carpet),
        Step("ZorvikCementStep", -13, Footsteps.Zorvik.Cement),
        Step("ZorvikTileStep", -13, Footsteps.Zorvik.Tile),
        Step("ZorvikMetalStep", -12, Footsteps.Zorvik.Metal),
    ];

    public static IReadOnlyList<Playlist> Playlists { get; } = [];

    private static SoundGroup Step(string name, float level, Func<Rng, Wave> recipe) =>
        new(name, Buses.Effects, [.. Enumerable.Range(1, 5).Select(take => Recording.Of($"{name}{take}", 0.6f, false, 1, rng => recipe(rng)))])
        {
            Gain = Recording.GainFor(level),
        };
}
