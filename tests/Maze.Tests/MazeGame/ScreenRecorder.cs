/*
 * Builds an implementation of a screen interface at run time, so that tests can read which calls
 * were made on it. Replace binds one in the world's container; each call then reaches Invoke, and
 * screens handed out share the same list, which keeps all calls in order.
 */
using System.Reflection;

namespace Maze.Tests.MazeGame;

/// <summary>
/// Stands in for a screen and for every screen that it hands out, noting each call with its first argument.
/// </summary>
public class ScreenRecorder : DispatchProxy
{
    private List<string> calls = [];
    private CanvasRect centerPoint = null!;

    public static void Replace<TScreen>(TestWorld world, List<string> calls) where TScreen : class
    {
        var dot = CanvasRect.Sized(4, 4);
        world.Spawn(new SceneObject("Canvas") { new ScreenCanvas(), new SceneObject("Dot") { dot } });
        world.Container.Bind<TScreen>().ToInstance((TScreen)For(typeof(TScreen), calls, dot));
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        var result = targetMethod!.ReturnType;
        // Property accessors have special names and are not noted. Show(3) would give "Show 3",
        // and Trim drops the space when there is no argument.
        if (!targetMethod.IsSpecialName)
            calls.Add($"{targetMethod.Name} {args?.FirstOrDefault()}".Trim());

        // A null Task would throw when awaited, so a finished one is returned.
        return result == typeof(Task) ? Task.CompletedTask
            : result == typeof(CanvasRect) ? centerPoint
            : result.IsInterface ? For(result, calls, centerPoint)
            : result.IsValueType && result != typeof(void) ? Activator.CreateInstance(result)
            : null;
    }

    private static object For(Type screen, List<string> calls, CanvasRect centerPoint)
    {
        var recorder = (ScreenRecorder)Create(screen, typeof(ScreenRecorder));
        (recorder.calls, recorder.centerPoint) = (calls, centerPoint);
        return recorder;
    }
}
