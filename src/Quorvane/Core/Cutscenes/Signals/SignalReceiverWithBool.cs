namespace Quorvane.Game.Cutscenes;

/// <summary>Markers that carry a bool or an int, for receivers of a game's own.</summary>
public static class SignalReceiverWithBool
{
    public sealed class SignalEmitterWithBool(float time, Signal signal, bool parameter)
        : ParameterizedEmitter<bool>(time, signal, parameter);

    public sealed class SignalEmitterWithInt(float time, Signal signal, int parameter)
        : ParameterizedEmitter<int>(time, signal, parameter);
}
