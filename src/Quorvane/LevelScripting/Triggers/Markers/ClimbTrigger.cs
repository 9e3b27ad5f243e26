namespace Quorvane.Game.Environment;

/// <summary>Marks a volume as one to climb in; it does nothing itself.</summary>
public sealed class ClimbTrigger : Component;
