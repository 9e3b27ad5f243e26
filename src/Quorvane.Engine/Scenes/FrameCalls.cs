using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine.Scenes;

/// <summary>The live components that override one per-frame hook, in the order in which they became due.</summary>
internal sealed class FrameCalls(string hookName, Action<Component> call)
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly List<Component?> slots = [];
    private readonly Dictionary<Component, int> slotOf = [];

    public void Add(Component component)
    {
        if (IsOverriddenBy(component.GetType()) && slotOf.TryAdd(component, slots.Count))
            slots.Add(component);
    }

    public void Remove(Component component)
    {
        if (slotOf.Remove(component, out var slot))
            slots[slot] = null;
    }

    public void Run()
    {
        CloseGaps();

        // Whoever is added meanwhile waits for the next run, so nobody is called twice in a frame.
        for (int i = 0, count = slots.Count; i < count; i++)
        {
            if (slots[i] is { } component)
                call(component);
        }
    }

    private void CloseGaps()
    {
        if (slots.Count == slotOf.Count)
            return;

        slots.RemoveAll(static slot => slot is null);
        for (var i = 0; i < slots.Count; i++)
            slotOf[slots[i]!] = i;
    }

    private bool IsOverriddenBy(Type type) => Overrides.GetOrAdd((type, hookName), static key =>
        key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Component));
}
