namespace Quorvane.Game.Cutscenes;

/// <summary>A marker that carries an object.</summary>
public sealed class SignalEmitterWithSceneObject(float time, Signal signal, SceneObject parameter)
    : ParameterizedEmitter<SceneObject>(time, signal, parameter);
