namespace Quorvane.Game.Cutscenes;

/// <summary>A timeline marker that carries a value with its signal.</summary>
public abstract class ParameterizedEmitter<T>(float time, Signal signal, T parameter) : Marker(time, signal)
{
    public T parameter = parameter;
}

public sealed class SignalEmitterWithSceneObject(float time, Signal signal, SceneObject parameter)
    : ParameterizedEmitter<SceneObject>(time, signal, parameter);

public sealed class SignalEmitterWithString(float time, Signal signal, string parameter)
    : ParameterizedEmitter<string>(time, signal, parameter);
