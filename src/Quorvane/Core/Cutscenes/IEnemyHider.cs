namespace Quorvane.Game.Cutscenes;

/// <summary>The scene component that takes the enemies off the stage for a gameplay cutscene.</summary>
public interface IEnemyHider
{
    void HideEnemiesOnCutscene();

    void ShowEnemiesAfterCutscene(bool restartEnemies);
}
