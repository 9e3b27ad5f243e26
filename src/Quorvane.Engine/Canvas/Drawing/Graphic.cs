namespace Quorvane.Engine.Canvas;

/// <summary>An element that is drawn: before its later siblings, and before its children.</summary>
public abstract class Graphic : CanvasElement
{
    public Color color = Color.White;

    private protected Graphic() { }

    public float Alpha
    {
        get => color.A;
        set => color = color with { A = value };
    }
}
