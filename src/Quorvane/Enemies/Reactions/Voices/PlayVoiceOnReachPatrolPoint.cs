/*
 * Seals the arrival hook and routes it to PlayVoice, which subclasses supply.
 */
namespace Quorvane.Game.IA.Enemy;

/// <summary>Speaks at a waypoint.</summary>
public abstract class PlayVoiceOnReachPatrolPoint : OnReachPatrolPoint
{
    protected sealed override void DoOnReachPatrolPoint() => PlayVoice();

    protected abstract void PlayVoice();
}
