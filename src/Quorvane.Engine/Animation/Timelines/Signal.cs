namespace Quorvane.Engine.Animation;

/// <summary>What a marker says. Signals are told apart by identity; the name is for people.</summary>
public sealed class Signal(string name)
{
    public override string ToString() => name;
}
