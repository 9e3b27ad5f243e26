namespace Maze.Playtest.Players;

/// <summary>
/// The only way in which a scripted player touches the game. What is not asked for in a frame is let go, whoever
/// pressed it.
/// </summary>
public sealed class Hands(InputState input)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly bool[] wanted = new bool[Keys.Length];
    private bool away;

    public Vector2 MousePosition => input.MousePosition;

    public bool IsHolding(Key key) => input.IsHeld(key);

    public void Hold(Key key) => wanted[(int)key] = true;

    /// <summary>Asked for frame after frame, the key goes down and up in turn.</summary>
    public void Tap(Key key) => wanted[(int)key] = !input.IsHeld(key);

    public void PointAt(Vector2 pixel) => (input.MouseDelta, input.MousePosition) = (pixel - MousePosition, pixel);

    /// <summary>Moves the mouse by that many pixels while the pointer is locked.</summary>
    public void Sweep(Vector2 pixels) => input.MouseDelta = pixels;

    public void TurnWheel(float notches) => input.Wheel = notches;

    /// <summary>Turns to another window, or minimises this one, for a frame.</summary>
    public void LookAway() => away = true;

    internal void EndFrame()
    {
        (input.HasFocus, away) = (!away, false);
        foreach (var key in Keys)
            input.Set(key, wanted[(int)key]);

        Array.Clear(wanted);
    }
}
