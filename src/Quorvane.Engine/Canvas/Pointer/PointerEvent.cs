namespace Quorvane.Engine.Canvas;

/// <summary>The pointer in window pixels, and how far it has moved since the last frame.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
