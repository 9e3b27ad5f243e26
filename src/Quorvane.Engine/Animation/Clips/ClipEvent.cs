using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine.Animation;

/// <summary>
/// A moment of a clip, in seconds, that calls the method of that name on every component of the player's object,
/// enabled or not. The method takes <paramref name="Argument"/> if there is one, and nothing otherwise.
/// </summary>
public sealed record ClipEvent(float Time, string Method, object? Argument = null)
{
    private static readonly ConcurrentDictionary<(Type Receiver, string Method, Type? Argument), MethodInvoker?>
        Invokers = new();

    internal void SendTo(SceneObject receiver)
    {
        var heard = false;
        for (var i = 0; i < receiver.Components.Count; i++)
            heard |= TryCall(receiver.Components[i]);

        if (!heard)
            receiver.World.Log.Warning($"Nothing on {receiver.Path} answers the clip event {Method}.");
    }

    private static MethodInvoker? Find((Type Receiver, string Method, Type? Argument) key)
    {
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var type = key.Receiver; type is not null; type = type.BaseType)
        {
            if (type.GetMethod(key.Method, any, key.Argument is null ? [] : [key.Argument]) is { } method)
                return MethodInvoker.Create(method);
        }

        return null;
    }

    private bool TryCall(Component component)
    {
        if (component.IsDestroyed
            || Invokers.GetOrAdd((component.GetType(), Method, Argument?.GetType()), Find) is not { } invoker)
            return false;

        try
        {
            var result = Argument is null ? invoker.Invoke(component) : invoker.Invoke(component, Argument);
            (result as Task)?.Forget();
        }
        catch (Exception exception)
        {
            component.ReportFailure(exception);
        }

        return true;
    }
}
