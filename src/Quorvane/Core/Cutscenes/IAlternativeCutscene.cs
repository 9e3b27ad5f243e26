namespace Quorvane.Game.Cutscenes;

/// <summary>A condition, on a cutscene's object, under which another cutscene is played instead.</summary>
public interface IAlternativeCutscene
{
    /// <summary>True if the replacement was played.</summary>
    Task<bool> PlayAlternativeCutsceneIfConditionAchieved(
        bool keepActiveOnEnd, bool showGameOnEnd, CancellationToken cancellationToken);
}
