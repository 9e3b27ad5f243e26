/*
 * Walks the object graph breadth first by reflection, from one root, and finishes inside the
 * constructor. Reach notes each new object with the holder and field that first led to it and
 * queues it; Visit then opens it as a delegate, an array or a plain object. Those notes later
 * answer Destroyed and WayTo, while Handlers fills as event fields are passed. Static fields are
 * not followed.
 */
using System.Reflection;

namespace Maze.Playtest.Leaks;

/// <summary>
/// Visits all that a root keeps alive. Nothing registers its handlers anywhere, so only such a walk finds every one.
/// </summary>
internal sealed class HeapWalk
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compared by reference, so objects that call themselves equal are still visited one by one.
    /// The first entry stays, and as the queue is first in, first out, it lies on a shortest way.
    /// </summary>
    private readonly Dictionary<object, (object? Holder, string Field)> found = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, (FieldInfo Field, bool IsEvent)[]> fieldsByType = [];
    private readonly Queue<object> pending = new();

    public HeapWalk(object root)
    {
        Reach(root, null, "");
        while (pending.TryDequeue(out var next))
        {
            if (!IsDestroyed(next))
                Visit(next);
        }
    }

    /// <summary>How many listen to each event, by its type and name.</summary>
    public Dictionary<string, int> Handlers { get; } = [];

    /// <summary>The destroyed things that something live still refers to. The walk ends at them.</summary>
    public IEnumerable<object> Destroyed => found.Keys.Where(IsDestroyed);

    /// <summary>The last few fields on the shortest way from the root to an object.</summary>
    public string WayTo(object target)
    {
        List<string> way = [];
        for (var link = found[target]; link.Holder is not null; link = found[link.Holder])
        {
            // An object in a list is named by the field that holds the list: the list's own field
            // is dropped for its System namespace, the array's link for its empty name.
            var type = link.Holder.GetType();
            if (link.Field != "" && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true)
                way.Insert(0, $"{type.Name}.{link.Field}");
        }

        return string.Join(" > ", way.TakeLast(3));
    }

    private void Reach(object? target, object? holder, string field)
    {
        if (target is not (null or string or MemberInfo or Assembly or Thread) && found.TryAdd(target, (holder, field)))
            pending.Enqueue(target);
    }

    private void Visit(object holder)
    {
        if (holder is Delegate handlers)
        {
            foreach (var handler in handlers.GetInvocationList())
                Reach(handler.Target, holder, "");
        }
        else if (holder is Array array)
        {
            if (CanRefer(array.GetType().GetElementType()!))
                array.Cast<object?>().ToList().ForEach(item => Reach(item, holder, ""));
        }
        else
        {
            VisitFields(holder);
        }
    }

    private void VisitFields(object holder)
    {
        foreach (var (field, isEvent) in FieldsOf(holder.GetType()))
        {
            // A struct comes out as a fresh box, so it gets its own entry and its fields are
            // walked in turn.
            var value = field.GetValue(holder);
            Reach(value, holder, field.Name);
            if (isEvent && value is Delegate handlers)
            {
                var name = $"{field.DeclaringType!.Name}.{field.Name}";
                Handlers[name] = Handlers.GetValueOrDefault(name) + handlers.GetInvocationList().Length;
            }
        }
    }

    /// <summary>
    /// Climbs the base types because GetFields does not return their private fields. A field-like
    /// event is known by its backing field, which bears the event's name.
    /// </summary>
    private (FieldInfo Field, bool IsEvent)[] FieldsOf(Type? type) =>
        type is null ? []
        : fieldsByType.TryGetValue(type, out var known) ? known
        : fieldsByType[type] =
        [
            .. FieldsOf(type.BaseType),
            .. type.GetFields(Declared)
                .Where(field => CanRefer(field.FieldType))
                .Select(field => (field, type.GetEvent(field.Name, Declared) is not null)),
        ];

    private static bool IsDestroyed(object thing) =>
        thing is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true }
            or Transform { Owner.IsDestroyed: true };

    /// <summary>
    /// A struct counts if a field at any depth can hold a reference. Primitives must stop the
    /// recursion, since an int's own field is an int.
    /// </summary>
    private static bool CanRefer(Type type) => type.IsValueType
        ? !type.IsPrimitive && type.GetFields(Declared).Any(field => CanRefer(field.FieldType))
        : !type.IsPointer && !type.IsFunctionPointer;
}
