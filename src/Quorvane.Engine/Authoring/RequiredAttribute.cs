namespace Quorvane.Engine.Authoring;

/// <summary>
/// Marks an authored reference to an object or a component that must be set, because its owner can't work without it.
/// On a list, every entry must be set.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = true)]
public sealed class RequiredAttribute : Attribute;
