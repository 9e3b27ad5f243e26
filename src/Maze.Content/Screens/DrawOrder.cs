/*
 * Fixes which canvas covers which: a higher number lies over a lower one, so a new layer needs a
 * value between those of its two neighbours.
 */
namespace Maze.Content.Screens;

/// <summary>The sorting orders of the canvases, from the bottom up.</summary>
public static class DrawOrder
{
    public const int Hud = 0;
    public const int Wound = 5;
    public const int LobbyFade = 9;
    public const int Menu = 10;
    public const int MenuHints = 11;
    public const int Screens = 20;
    public const int Popups = 30;
    public const int Curtain = 60;
    public const int LevelBanner = 70;
    public const int Advertisement = 80;
    public const int Splash = 90;
    public const int Notices = 95;
}
