using Maze.Playtest.Games;

namespace Maze.Playtest.Monkeys;

/// <summary>
/// Keys, mouse moves, clicks and drags at random. It favours the keys that mean something and the places where a
/// control is, also one that is locked or fading, since blind clicks would seldom hit any. Now and then it turns to
/// another window, or minimises this one, for a moment or for a while.
/// </summary>
internal sealed class RandomInput(HeadlessGame game, Rng random)
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] GameKeys = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.C, Key.Escape, Key.F1];

    private readonly InputState input = game.Input;
    private readonly double[] releaseTimes = new double[AllKeys.Length + 1];
    private float actsPerSecond;
    private float longestHold;
    private Vector2 mouseSpeed;
    private double awayUntil;

    /// <summary>Anything from an idle hand to a drumming one.</summary>
    public void ChangeMood() => (actsPerSecond, longestHold) = random.Pick<(float, float)>(
        [(1, 4), (3, 3), (3, 0.3f), (10, 1), (10, 0.1f), (40, 0.05f)]);

    /// <summary>Sets the keys and the mouse for the game's next step.</summary>
    public void Act()
    {
        if (game.Seconds < awayUntil)
            return;

        foreach (var key in AllKeys)
        {
            if (game.Seconds >= releaseTimes[(int)key])
                input.Release(key);
        }

        MoveMouse(mouseSpeed * game.FrameTime);
        for (var due = actsPerSecond * game.FrameTime; random.Chance(due); due--)
            DoSomething();
    }

    private void DoSomething()
    {
        input.HasFocus = true;
        switch (random.Range(0, 100))
        {
            case < 30:
                Press(random.Pick(GameKeys));
                break;
            case < 38:
                Press(random.Pick(AllKeys));
                input.TypedText = $"{(char)random.Range(' ', 'ÿ')}";
                break;
            case < 70:
                Click(PlaceOfAControl() ?? Anywhere());
                break;
            case < 80:
                Click(Anywhere());
                break;
            case < 94:
                mouseSpeed = random.InsideUnitCircle() * random.Pick<float>([0, 100, 1000, 20_000]);
                break;
            case < 99:
                input.Wheel = random.Range(-5f, 5);
                break;
            default:
                LookAway();
                break;
        }
    }

    /// <summary>The window gets no keys while away, and those held go up.</summary>
    private void LookAway()
    {
        (input.HasFocus, mouseSpeed) = (false, Vector2.Zero);
        Array.ForEach(AllKeys, input.Release);
        if (random.Chance(0.3f))
            awayUntil = game.Seconds + random.Range(1f, 30);
    }

    private void Press(Key key)
    {
        input.Press(key);
        releaseTimes[(int)key] = game.Seconds + random.Range(0, longestHold);
        if (random.Chance(0.1f))
            input.Release(key);
    }

    // While the button is still down from before, this is a drag to that place.
    private void Click(Vector2 pixel)
    {
        mouseSpeed = Vector2.Zero;
        MoveMouse(pixel - input.MousePosition);
        Press(Key.MouseLeft);
    }

    private void MoveMouse(Vector2 pixels)
    {
        var display = game.World.Display;
        input.MouseDelta += pixels;
        input.MousePosition = display.CursorLocked
            ? display.Size / 2
            : Vector2.Clamp(input.MousePosition + pixels, display.Size * -0.1f, display.Size * 1.1f);
    }

    private Vector2 Anywhere() => Within(default, game.World.Display.Size);

    private Vector2? PlaceOfAControl()
    {
        if (game.World.Display.CursorLocked)
            return null;

        var controls = game.World.Scene.FindAll<IPressListener>();
        if (controls.Count == 0)
            return null;

        var area = Players.Pointer.AreaOf((IComponent)random.Pick(controls));
        return Within(area.Min, area.Max);
    }

    private Vector2 Within(Vector2 min, Vector2 max) => new(random.Range(min.X, max.X), random.Range(min.Y, max.Y));
}
