namespace Quorvane.Game.Cutscenes;

/// <summary>A timeline marker that carries a value with its signal.</summary>
public abstract class ParameterizedEmitter<T>(float time, Signal signal, T parameter) : Marker(time, signal)
{
    public T parameter = parameter;
}
