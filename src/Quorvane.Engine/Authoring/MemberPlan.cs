using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine.Authoring;

/// <summary>The authored members of one type that the lint reads, found once.</summary>
internal static class MemberPlan
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public;

    private static readonly ConcurrentDictionary<Type, Member[]> Plans = new();

    public static Member[] For(Type type) => Plans.GetOrAdd(type, static type => Find(type, []));

    /// <summary>The value of a public field or property, by name; null where it has none.</summary>
    public static object? Value(object holder, string name) =>
        holder.GetType().GetField(name, Instance)?.GetValue(holder)
        ?? holder.GetType().GetProperty(name, Instance)?.GetValue(holder);

    /// <summary>
    /// Marked members, whatever their type; and public fields that hold templates, or data with marked members of its
    /// own. Properties are read only where marked, since an unmarked one may need a spawned object.
    /// </summary>
    private static Member[] Find(Type type, HashSet<Type> open)
    {
        open.Add(type);
        List<Member> members = [];
        foreach (var field in type.GetFields(Instance))
            Add(field, field.FieldType, field.GetValue, open, members);

        foreach (var property in type.GetProperties(Instance))
        {
            if (property.GetIndexParameters().Length == 0 && property.CanRead && IsMarked(property))
                Add(property, property.PropertyType, property.GetValue, open, members);
        }

        open.Remove(type);
        return [.. members];
    }

    private static void Add(
        MemberInfo info, Type type, Func<object?, object?> read, HashSet<Type> open, List<Member> into)
    {
        var element = ElementOf(type);
        var member = new Member(
            info.Name,
            read,
            info.IsDefined(typeof(RequiredAttribute), inherit: true),
            info.GetCustomAttribute<NameAttribute>(inherit: true),
            typeof(Template).IsAssignableFrom(element),
            HoldsData(element, open));
        if (member.IsRequired || member.Names is not null || member.HoldsTemplates || member.HoldsAuthoredData)
            into.Add(member);
    }

    private static bool IsMarked(MemberInfo info) =>
        info.IsDefined(typeof(RequiredAttribute), inherit: true)
        || info.IsDefined(typeof(NameAttribute), inherit: true);

    /// <summary>
    /// Objects and components are read where they sit in their tree; an interface or an abstract class is looked
    /// into, since what it holds is known only from the value.
    /// </summary>
    private static bool HoldsData(Type type, HashSet<Type> open)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsPointer
            || typeof(Component).IsAssignableFrom(type) || typeof(SceneObject).IsAssignableFrom(type)
            || typeof(Template).IsAssignableFrom(type) || typeof(Delegate).IsAssignableFrom(type)
            || typeof(MemberInfo).IsAssignableFrom(type) || type == typeof(object))
            return false;

        if (type.IsInterface || type.IsAbstract)
            return true;

        if (open.Contains(type))
            return false;

        return Plans.TryGetValue(type, out var known) ? known.Length > 0 : Find(type, open).Length > 0;
    }

    private static Type ElementOf(Type type)
    {
        if (type == typeof(string))
            return type;

        if (type.IsArray)
            return type.GetElementType()!;

        var sequence = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IEnumerable<>)
            ? type
            : type.GetInterfaces().FirstOrDefault(face =>
                face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>));
        return sequence?.GetGenericArguments()[0] ?? type;
    }

    internal sealed record Member(
        string Name,
        Func<object?, object?> Read,
        bool IsRequired,
        NameAttribute? Names,
        bool HoldsTemplates,
        bool HoldsAuthoredData);
}
