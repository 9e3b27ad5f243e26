using Quorvane.Game.IA.Enemy.Behaviour;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Makes a sound on nodding off, and cuts it on waking.</summary>
public sealed class PlaySoundOnRestingCloseEyes : ChanceSoundReaction
{
    private string? currentlyPlayingSound;

    protected override void OnStart()
    {
        var enemyRestBehaviour = Owner.GetInParents<IEnemyRestBehaviour>();
        this.Listen(enemyRestBehaviour, rest => rest.OnCloseEyes += NodOff, rest => rest.OnCloseEyes -= NodOff);
        this.Listen(enemyRestBehaviour, rest => rest.OnStopSleeping += Wake, rest => rest.OnStopSleeping -= Wake);
    }

    private void NodOff()
    {
        // A rest is begun twice at each start, and waking must leave no first sound behind.
        Wake();
        currentlyPlayingSound = TryPlay();
    }

    private void Wake() => Stop(currentlyPlayingSound);
}
