namespace Quorvane.Engine.Injection;

/// <summary>
/// Marks a field for the container to fill, or a method for it to call with services. Fields come first, and a base
/// class before its subclass. A parameter with a default value is optional.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Leaves the field alone when nothing is bound, instead of failing.</summary>
    public bool Optional { get; init; }
}
