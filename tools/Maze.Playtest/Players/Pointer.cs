namespace Maze.Playtest.Players;

/// <summary>Works the screens with the mouse. Each call is one frame's part of the job.</summary>
public sealed class Pointer(World world, Hands hands)
{
    private const float NotchesPerSecond = 12;

    /// <summary>True in the frame that lets the button go on the control, which is when the click counts.</summary>
    public bool Click(Control control)
    {
        if (!control.IsInteractable || !Reach(control))
            return false;

        hands.Tap(Key.MouseLeft);
        return hands.IsHolding(Key.MouseLeft);
    }

    /// <summary>Keeps the button down on the target.</summary>
    public void Hold(IComponent target)
    {
        if (Reach(target))
            hands.Hold(Key.MouseLeft);
    }

    /// <summary>Drags a slider's handle off the left end of its track.</summary>
    public void DragToStart(Slider slider)
    {
        if (!hands.IsHolding(Key.MouseLeft))
        {
            Hold(slider);
            return;
        }

        hands.Hold(Key.MouseLeft);
        hands.PointAt(hands.MousePosition with { X = AreaOf(slider).Min.X - 1 });
    }

    /// <summary>Brings the pointer over the target, scrolling its list if need be. True once it is there.</summary>
    public bool Reach(IComponent target)
    {
        if (world.Display.CursorLocked)
            return false;

        var middle = AreaOf(target).Center;
        if (target.Owner.GetInParents<ScrollView>() is { } list && !AreaOf(list).Contains(middle))
            Scroll(list, middle);
        else if (world.Canvas.ObjectAt(hands.MousePosition)?.IsUnder(target.Owner) == true)
            return true;
        else
            hands.PointAt(middle);

        return false;
    }

    public static Rect AreaOf(IComponent target) =>
        target.Owner.GetInParents<CanvasRect>()!.Area.Transformed(target.Transform.LocalToWindow);

    private void Scroll(ScrollView list, Vector2 towards)
    {
        var middle = AreaOf(list).Center;
        var direction = MathF.Sign(list.vertical ? towards.Y - middle.Y : middle.X - towards.X);
        hands.PointAt(middle);
        hands.TurnWheel(direction * NotchesPerSecond * world.Clock.UnscaledDeltaTime);
    }
}
