namespace Quorvane.Game.Environment;

/// <summary>Marks an object that the last mission switches on; it does nothing itself.</summary>
public sealed class EnableOnFinalMission : Component;
