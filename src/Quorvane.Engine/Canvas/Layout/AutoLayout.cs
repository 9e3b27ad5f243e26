namespace Quorvane.Engine.Canvas;

/// <summary>Sizes its own rectangle or places its children: when enabled, and then at the end of every frame.</summary>
public abstract class AutoLayout : Component
{
    private protected AutoLayout() { }

    internal abstract void Arrange();

    protected override void OnEnable()
    {
        World.Canvas.Add(this);
        Arrange();
    }

    protected override void OnDisable() => World.Canvas.Remove(this);
}
