namespace Quorvane.Engine.Authoring;

/// <summary>
/// Says what an authored text field names, so that content can be checked before anyone plays it. It goes on a
/// <see cref="string"/> or on a list of them; an empty name names nothing and is never reported.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = true)]
public abstract class NameAttribute : Attribute;
