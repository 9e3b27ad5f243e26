namespace Quorvane.Game.Cutscenes;

/// <summary>Answers the markers that carry a text.</summary>
public sealed class SignalReceiverWithString : ParameterizedReceiver<string>;
