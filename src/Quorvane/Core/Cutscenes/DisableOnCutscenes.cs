namespace Quorvane.Game.Cutscenes;

/// <summary>Marks an enemy that is hidden during gameplay cutscenes.</summary>
public sealed class DisableOnCutscenes : Component;
