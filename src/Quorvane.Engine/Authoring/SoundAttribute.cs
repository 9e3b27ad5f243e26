namespace Quorvane.Engine.Authoring;

/// <summary>Names a sound group or a playlist of the mixer. A name the mixer lacks plays nothing, silently.</summary>
public sealed class SoundAttribute : NameAttribute;
