using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Lets particles out when an event is achieved, and holds them back when it fails; they play on.</summary>
public sealed class EmitParticleSystemOnAchieveOrFailCheckableEvent : CheckableEventReactor
{
    public ParticleEmitter? ps;

    protected override void EventCheckableOnAchieve() => ps?.IsEmitting = true;

    protected override void EventCheckableOnFail() => ps?.IsEmitting = false;
}
