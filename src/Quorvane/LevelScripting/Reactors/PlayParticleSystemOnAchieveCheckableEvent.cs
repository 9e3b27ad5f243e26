using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Plays particles when an event is achieved, and stops them at the end of a game.</summary>
public sealed class PlayParticleSystemOnAchieveCheckableEvent : CheckableEventReactor
{
    public ParticleEmitter? ps;

    /// <summary>Off, it listens only from the start of the next game.</summary>
    public bool subscribeFromStart = true;

    [Inject] private IGameRestarter gameRestarter = null!;

    /// <summary>Listens to the event; a second call changes nothing.</summary>
    public void ListenToEventOfThisGame() => ListenToCheckableEvent();

    public void StopParticleSystem()
    {
        if (ps is { IsPlaying: true })
            ps.Stop();
    }

    protected override void OnStart()
    {
        if (subscribeFromStart)
            ListenToCheckableEvent();
        else
            Listen(
                () => gameRestarter.OnStartGame += ListenToEventOfThisGame,
                () => gameRestarter.OnStartGame -= ListenToEventOfThisGame);

        Listen(
            () => gameRestarter.OnEndGame += StopParticleSystem, () => gameRestarter.OnEndGame -= StopParticleSystem);
    }

    protected override void EventCheckableOnAchieve()
    {
        if (ps is { IsPlaying: false })
            ps.Play();
    }
}
