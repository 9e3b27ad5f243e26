namespace Quorvane.Engine.Canvas;

/// <summary>Fades, locks or lets the pointer through everything on its object and below it. Groups nest.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the opacity. At 0 the group still blocks the pointer.</summary>
    public float alpha = 1;

    public bool interactable = true;
    public bool blocksPointer = true;

    /// <summary>Takes nothing over from the groups above it.</summary>
    public bool ignoresParents;
}
