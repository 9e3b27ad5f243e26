/*
 * Reflects over a class for its InjectAttribute marks and caches the result by type, so
 * Container.Inject searches each class once. The constructor calls For on the base type and puts
 * those members first, which gives base-before-subclass order.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine.Injection;

/// <summary>The members of one class that the container fills, found once.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the base plan; otherwise a protected base field
    /// would be listed twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        // The recursion ends at object, whose BaseType is null.
        var inherited = type.BaseType is { } baseType ? For(baseType) : null;
        Fields =
        [
            .. inherited?.Fields ?? [],
            .. from field in type.GetFields(Declared)
               let mark = field.GetCustomAttribute<InjectAttribute>()
               where mark is not null
               select (field, mark.Optional),
        ];

        // An override is reached through the base method, which is in the inherited plan.
        Methods =
        [
            .. inherited?.Methods ?? [],
            .. from method in type.GetMethods(Declared)
               where method.IsDefined(typeof(InjectAttribute)) && method.GetBaseDefinition() == method
               select (method, method.GetParameters()),
        ];
    }

    public (FieldInfo Field, bool Optional)[] Fields { get; }

    public (MethodInfo Method, ParameterInfo[] Parameters)[] Methods { get; }

    /// <summary>
    /// GetOrAdd runs the factory outside its locks, so the constructor may re-enter For.
    /// </summary>
    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static t => new InjectionPlan(t));
}
