namespace Quorvane.Game.Cutscenes;

/// <summary>A marker that carries a text.</summary>
public sealed class SignalEmitterWithString(float time, Signal signal, string parameter)
    : ParameterizedEmitter<string>(time, signal, parameter);
