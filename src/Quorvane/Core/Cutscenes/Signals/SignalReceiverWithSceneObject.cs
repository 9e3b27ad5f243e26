namespace Quorvane.Game.Cutscenes;

/// <summary>Answers the markers that carry an object.</summary>
public sealed class SignalReceiverWithSceneObject : ParameterizedReceiver<SceneObject>;
