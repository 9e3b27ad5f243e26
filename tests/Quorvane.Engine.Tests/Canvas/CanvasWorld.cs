/*
 * Gives the canvas tests a world that spawns a screen in one call, one skin shared by them all,
 * and a check of a rectangle's lower corner and size in window pixels.
 */
namespace Quorvane.Engine.Tests.Canvas;

/// <summary>A test world with shorthands for screens.</summary>
public sealed class CanvasWorld : TestWorld
{
    public static Skin PlainSkin { get; } = new();

    public SceneObject Screen(params SceneObject[] children) =>
        Spawn(new SceneObject("Screen") { new ScreenCanvas(), children });

    public static void AssertArea(float x, float y, float width, float height, CanvasRect rect)
    {
        Near.Equal(new Vector2(x, y), rect.WindowArea.Min, 0.01f);
        Near.Equal(new Vector2(width, height), rect.WindowArea.Size, 0.01f);
    }
}
