using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;

namespace Quorvane.Desktop.Devices;

/// <summary>Turns the window's keyboard and mouse into a world's input, once a frame.</summary>
internal sealed class InputReader(GameWindow window)
{
    /// <summary>Locking or freeing the pointer moves it, which must not turn the view.</summary>
    private const int FramesIgnoredAfterLock = 2;

    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    /// <summary>In X11's order, which <see cref="BriefClicks"/> counts from 1.</summary>
    private static readonly (MouseButton Button, Key Key)[] Buttons =
        [(MouseButton.Left, Key.MouseLeft), (MouseButton.Middle, Key.MouseMiddle), (MouseButton.Right, Key.MouseRight)];

    private readonly InputState state = new();
    private readonly BriefClicks briefClicks = new();
    private bool wasLocked;
    private int framesToIgnore = FramesIgnoredAfterLock;

    public InputState Read()
    {
        var clicked = briefClicks.Peek();
        window.TakeEvents();
        state.HasFocus = window.HasFocus;
        ReadKeys();
        ReadMouse(clicked);
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
            state.TypedText += char.ConvertFromUtf32(typed);

        return state;
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key> { [KeyboardKey.KpEnter] = Key.Enter };
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key is >= Key.Digit0 and <= Key.Digit9)
                keys[KeyboardKey.Zero + (key - Key.Digit0)] = key;
            else if (Enum.TryParse<KeyboardKey>(key.ToString(), out var sameName))
                keys[sameName] = key;
        }

        return keys;
    }

    private void ReadKeys()
    {
        // The queue also holds a key that went down and up again within the frame.
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            if (Keys.TryGetValue((KeyboardKey)code, out var pressed))
                state.Press(pressed);
        }

        foreach (var (native, key) in Keys)
        {
            if (state.IsHeld(key) && !Raylib.IsKeyDown(native))
                state.Release(key);
        }
    }

    private void ReadMouse(int clicked)
    {
        // A brief click is held for this frame and released in the next.
        for (var i = 0; i < Buttons.Length; i++)
            state.Set(Buttons[i].Key, Raylib.IsMouseButtonDown(Buttons[i].Button) || (clicked & 2 << i) != 0);

        if (window.CursorLocked != wasLocked)
            (wasLocked, framesToIgnore) = (window.CursorLocked, FramesIgnoredAfterLock);

        var (size, flip) = (window.Size, new Vector2(1, -1));
        var pixelsPerUnit = size.X / Math.Max(Raylib.GetScreenWidth(), 1);
        var fromTopLeft = Raylib.GetMousePosition() * pixelsPerUnit;
        state.MousePosition = wasLocked ? size / 2 : new(fromTopLeft.X, size.Y - fromTopLeft.Y);
        state.MouseDelta = framesToIgnore > 0 || !state.HasFocus ? Vector2.Zero : Raylib.GetMouseDelta() * flip;
        state.Wheel = Raylib.GetMouseWheelMove();
        framesToIgnore = Math.Max(framesToIgnore - 1, 0);
    }
}
