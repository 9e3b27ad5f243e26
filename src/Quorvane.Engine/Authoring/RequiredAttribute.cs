namespace Quorvane.Engine.Authoring;

/// <summary>
/// Marks an authored reference, to an object, a component or an asset, that must be set: its owner can't do without it.
/// On a list, every entry must be set.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = true)]
public sealed class RequiredAttribute : Attribute;
