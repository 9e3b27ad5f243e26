using Quorvane.Data;

namespace Quorvane.Game.IA;

/// <summary>An enemy that grows stronger level by level. A change takes effect when the next level starts.</summary>
public interface IEnemyLevelProvider
{
    /// <summary>None if it has no levels.</summary>
    IEnemyStats? CurrentStats { get; }

    void LevelDown();

    void LevelReset();

    void LevelUp();
}
