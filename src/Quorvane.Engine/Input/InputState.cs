namespace Quorvane.Engine.Input;

/// <summary>
/// Keyboard and mouse. A host or a test writes what happened since the last frame, the game reads it during the
/// frame, and the world then clears whatever lasts only that long. A press and release within one frame both count.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];

    /// <summary>In pixels from the window's bottom left corner.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Pixels moved this frame, y up; also while the pointer is locked.</summary>
    public Vector2 MouseDelta { get; set; }

    /// <summary>Notches turned this frame; positive is away from the user.</summary>
    public float Wheel { get; set; }

    /// <summary>The characters typed this frame.</summary>
    public string TypedText { get; set; } = "";

    public bool HasFocus { get; set; } = true;

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool WasReleased(Key key) => released.Contains(key);

    public void Press(Key key)
    {
        if (held.Add(key))
            pressed.Add(key);
    }

    public void Release(Key key)
    {
        if (held.Remove(key))
            released.Add(key);
    }

    public void Set(Key key, bool down)
    {
        if (down)
            Press(key);
        else
            Release(key);
    }

    /// <summary>Hides this frame's press of one key from whoever reads later; it stays held until let go.</summary>
    public void Swallow(Key key) => pressed.Remove(key);

    /// <summary>Hides this frame's presses and motion from whoever reads later, as a text field needs.</summary>
    public void Swallow()
    {
        pressed.Clear();
        (MouseDelta, Wheel, TypedText) = (Vector2.Zero, 0, "");
    }

    internal void EndFrame()
    {
        Swallow();
        released.Clear();
    }
}
