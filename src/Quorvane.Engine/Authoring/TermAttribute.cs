namespace Quorvane.Engine.Authoring;

/// <summary>Names a localisation term. A term with no translation shows its bare key to the player.</summary>
public sealed class TermAttribute : NameAttribute;
