using Quorvane.Data;

namespace Quorvane.Game.IA;

/// <summary>Tells an enemy's senses and legs which numbers apply.</summary>
public interface IEnemyProperties
{
    IEnemyAsset? Data { get; }

    IEnemyStats? CurrentStats { get; }
}
