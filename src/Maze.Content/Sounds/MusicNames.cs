using Quorvane.Game;

namespace Maze.Content.Sounds;

/// <summary>The playlists. Each holds one song of the same name, which is how the game knows what is playing.</summary>
public static class MusicNames
{
    public const string Menu = VantrelGame.MenuPlaylist;
    public const string Chase = "Chase";

    public static IReadOnlyList<string> Ambient { get; } = ["Ambient1", "Ambient2", "Ambient3"];
}
