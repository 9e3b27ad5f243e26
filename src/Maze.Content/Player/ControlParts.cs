using Quorvane.Views;
using Quorvane.Views.Input;

namespace Maze.Content.Player;

/// <summary>Builds single controls into a panel, each in the hotel's look, and returns them for wiring.</summary>
internal static class ControlParts
{
    /// <summary>
    /// One key does both stances, so each must be gone before the other comes; but nobody wants to wait.
    /// </summary>
    private const float QuickFade = 0.01f;

    private static readonly Color Ink = Color.Hex(0xE8DFC8);
    private static readonly Color Brass = Color.Hex(0xC9A24B);
    private static readonly Color Shade = Color.Hex(0x0A0C10, 0.55f);

    /// <summary>A key shows nothing during play: the first floor and the pause menu name them all.</summary>
    public static GameInputKeyboardView AddKey(this SceneObject panel, string name, Key key)
    {
        var control = new GameInputKeyboardView { key = key, showTimeSeconds = QuickFade, hideTimeSeconds = QuickFade };
        panel.Add(new SceneObject(name) { control });
        return control;
    }

    public static GameInputButtonView AddButton(this SceneObject panel, Sprite sign, CanvasRect rect, Key? key = null)
    {
        var control = new GameInputButtonView { key = key, showTimeSeconds = QuickFade, hideTimeSeconds = QuickFade };
        panel.AddSeeThrough(sign.Texture.Name, rect, control).AddRoundButton(sign, out control.button, out var icon);
        control.icon = icon;
        return control;
    }

    public static T AddStick<T>(this SceneObject panel, T stick, Vector2 corner, ScreenCanvas canvas)
        where T : ScreenJoystick
    {
        const float Size = OptionsView.JoystickUnit;
        const float Margin = 40;

        var rect = CanvasRect.At(corner, corner == Anchor.BottomLeft ? Margin : -Margin, Margin, Size, Size);
        var pad = panel.AddSeeThrough(typeof(T).Name, rect, stick).Add(new SceneObject("Pad") { CanvasRect.Fill() });
        stick.canvasParent = canvas;
        stick.backgroundTransform = pad.Add(Disc("Base", CanvasRect.Between(new(0.125f), new(0.875f)))).Transform;
        stick.joyStickTransform = pad.Add(new SceneObject("Knob")
        {
            CanvasRect.Sized(100, 100),
            new Image(Sprite.Circle, Ink with { A = 0.75f }),
        }).Transform;
        return stick;
    }

    /// <summary>Makes the whole of an object a round button.</summary>
    public static SceneObject AddRoundButton(this SceneObject target, Sprite sign, out Button button, out Image icon) =>
        target.With(button = new Button()).With(Disc("Face", CanvasRect.Fill()), new SceneObject("Sign")
        {
            CanvasRect.Between(new(0.25f), new(0.75f)),
            (icon = Decoration(sign, Ink)),
        });

    public static Image Gauge() => new(ControlIcons.Ring, Color.Hex(0xD6402F))
    {
        fillDirection = FillDirection.Clockwise,
        blocksPointer = false,
    };

    private static SceneObject AddSeeThrough(this SceneObject panel, string name, CanvasRect rect, View view) =>
        panel.Add(new SceneObject(name) { rect, new CanvasGroup(), new CanvasGroupTransparentable(), view });

    private static SceneObject Disc(string name, CanvasRect rect) =>
        new(name) { rect, new Image(Sprite.Circle, Shade), Decoration(ControlIcons.Ring, Brass) };

    private static Image Decoration(Sprite sprite, Color color) => new(sprite, color) { blocksPointer = false };
}
