/*
 * Builds the lobby, gives its root a controller that holds the lobby's own idle and start
 * cutscenes, and returns it beside the fade and the menu hints.
 */
using Maze.Content.Lobby;
using Maze.Content.Screens;
using Maze.Game;

namespace Maze.Content.Scenes;

/// <summary>The hotel's lobby, which stands behind the main menu.</summary>
public static class MenuScene
{
    public static SceneDefinition Definition { get; } = new("Menu", () =>
    {
        var lobby = HotelLobby.Build();
        lobby.Root.Add(new MenuTimelineController { idleCutscene = lobby.Idle, playCutscene = lobby.Start });
        return [lobby.Root, MainMenuScreen.LobbyFade(), ScreenTemplates.MenuHints.Build()];
    });
}
