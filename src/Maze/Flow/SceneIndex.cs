namespace Quorvane.Game;

/// <summary>Where each scene stands in the world's list of scenes.</summary>
public static class SceneIndex
{
    public const int Boot = 0;
    public const int Menu = 1;
    public const int Game = 2;
}
