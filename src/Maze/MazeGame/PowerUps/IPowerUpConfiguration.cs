namespace Maze.Game.PowerUps;

/// <summary>What a power-up is called, what it does at each level and what each level costs.</summary>
public interface IPowerUpConfiguration
{
    /// <summary>Names the power-up in the save data and in the level curves.</summary>
    string PowerUpKey { get; }

    string PowerUpName { get; }

    string Description { get; }

    Sprite? Icon { get; }

    /// <summary>The effect at that level.</summary>
    float GetProgression(int level);

    /// <summary>The coins that buy that level; 0 for a level that has no price.</summary>
    int GetPrice(int level);

    void SetProgressCurve(Curve animationCurve);
}
