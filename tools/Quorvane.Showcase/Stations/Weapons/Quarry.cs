using Maze.Content.Enemy;
using Quorvane.Game.IA;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>
/// Zorvik as the weapons' rooms need him: the maze never shoots, traps or blows him up, so its enemy lacks the parts
/// that take those, and a life that lets him lie down and get up again.
/// </summary>
public static class Quarry
{
    public static SceneObject Zorvik(Vector3 at, float yaw, params Component[] hits)
    {
        var zorvik = EnemyTemplate.Enemy.Build();
        zorvik.With([new KillableEnemy(), new StandsAfterFall(), .. hits]);
        zorvik.Transform.LocalPosition = at;
        zorvik.Transform.LocalEulerAngles = new(0, yaw, 0);
        return zorvik;
    }
}

/// <summary>
/// Keeps an enemy that was never set loose standing where he is once he gets up: getting up starts any enemy on
/// patrol, and this one would find the player and seize him.
/// </summary>
public sealed class StandsAfterFall : Component
{
    protected override void OnStart() =>
        ListenTo<IKillable>(life => life.OnBeResurrected += Stand, life => life.OnBeResurrected -= Stand);

    private void Stand()
    {
        Owner.Require<IAI>().StopAI();

        // Stopping takes his body out of the way, as for an enemy that is done with; this one stays to be hit again.
        Owner.Require<IEnemyWalker>().OnResurrect();
    }
}
