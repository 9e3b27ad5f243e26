namespace Quorvane.Testing;

/// <summary>Works the screens as a player does: by moving the mouse and pressing its button.</summary>
public static class Pointing
{
    /// <summary>The window pixel at these fractions of the object's rectangle; by default its centre.</summary>
    public static Vector2 PixelOf(IComponent target, Vector2? fraction = null)
    {
        var area = target.Owner.GetInParents<CanvasRect>()?.Area
            ?? throw new InvalidOperationException($"{target.Owner.Path} is on no canvas.");
        return Vector2.Transform(area.At(fraction ?? Anchor.Center), target.Transform.LocalToWindow);
    }

    extension(TestWorld world)
    {
        /// <summary>Whether a click on the control would reach it now, and be accepted.</summary>
        public bool CanClick(Control control) =>
            control.IsInteractable
            && !world.World.Display.CursorLocked
            && world.World.Canvas.ObjectAt(PixelOf(control))?.IsUnder(control.Owner) == true;

        public void PointAt(Vector2 pixel)
        {
            world.Input.MouseDelta = pixel - world.Input.MousePosition;
            world.Input.MousePosition = pixel;
            world.Step();
        }

        /// <summary>
        /// Brings the pointer onto the target with no motion on the way, as a finger lands: a mouse that moves there
        /// turns the view under the on-screen controls.
        /// </summary>
        public void LandOn(IComponent target) => world.Input.MousePosition = PixelOf(target);

        /// <summary>Puts the button down on the target, and leaves it down.</summary>
        public void PressOn(IComponent target, Vector2? fraction = null)
        {
            world.PointAt(PixelOf(target, fraction));
            world.Input.Press(Key.MouseLeft);
            world.Step();
        }

        public void ReleasePointer()
        {
            world.Input.Release(Key.MouseLeft);
            world.Step();
        }

        /// <summary>Clicks where the target is, whatever may lie over it. Takes three frames.</summary>
        public void Click(IComponent target, Vector2? fraction = null)
        {
            world.PressOn(target, fraction);
            world.ReleasePointer();
        }

        /// <summary>Waits until the control can be clicked, and clicks it.</summary>
        public void ClickWhenReady(Control control, float timeout = 60)
        {
            world.RunUntil(() => world.CanClick(control), timeout);
            world.Click(control);
        }

        /// <summary>Drags from the target's centre by that many pixels, and comes to rest before letting go.</summary>
        public void Drag(IComponent target, Vector2 by)
        {
            world.PressOn(target);
            world.PointAt(world.Input.MousePosition + by);
            world.Run(0.6f);
            world.ReleasePointer();
        }
    }
}
