using ConfigFlags = Raylib_cs.ConfigFlags;
using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;

namespace Quorvane.Desktop;

/// <summary>
/// A small window with a message and a button, for what a player must be told before the game has a window of its
/// own, such as a start that cannot go on. Someone who started the game from an icon has no terminal to read.
/// </summary>
public static class NoticeWindow
{
    private const int Width = 560, Height = 200, Margin = 28, FontSize = 20;

    /// <summary>Waits until the player closes it, by its button, Enter, Escape or the window's own close.</summary>
    public static void Show(string title, string message)
    {
        RaylibLog.Listen(() => Open(title), ExitIfNoWindow);
        var font = LoadFont(message + "OK");

        // Drawn at half the size it was rasterised at.
        Raylib.SetTextureFilter(font.Texture, Raylib_cs.TextureFilter.Bilinear);
        var lines = Wrap(font, message, Width - 2 * Margin);
        var button = new Raylib_cs.Rectangle(Width - Margin - 96, Height - Margin - 36, 96, 36);
        while (!Raylib.WindowShouldClose() && !Raylib.IsKeyPressed(KeyboardKey.Enter) && !IsClicked(button))
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(24, 22, 20, 255));
            for (var i = 0; i < lines.Count; i++)
            {
                var at = new System.Numerics.Vector2(Margin, Margin + i * FontSize * 1.3f);
                Raylib.DrawTextEx(font, lines[i], at, FontSize, 0, new Raylib_cs.Color(232, 224, 208, 255));
            }

            Raylib.DrawRectangleRec(button, new Raylib_cs.Color(120, 96, 60, 255));
            var label = Raylib.MeasureTextEx(font, "OK", FontSize, 0);
            var middle = new System.Numerics.Vector2(
                button.X + (button.Width - label.X) / 2, button.Y + (button.Height - label.Y) / 2);
            Raylib.DrawTextEx(font, "OK", middle, FontSize, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
        }

        Raylib.UnloadFont(font);
        Raylib.CloseWindow();
    }

    private static void Open(string title)
    {
        SoftwareRasteriser.LimitThreads();
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, Height, title);
        Raylib.SetTargetFPS(30);
    }

    /// <summary>Raylib carries on after failing to open a window, and crashes; the message has gone to the console.</summary>
    private static void ExitIfNoWindow(string line)
    {
        if (line.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal)
            || line.StartsWith("GLFW: Error: 6554", StringComparison.Ordinal))
            Environment.Exit(1);
    }

    /// <summary>Only the characters of the message, which may be beyond ASCII, as a user's folder may be.</summary>
    private static Raylib_cs.Font LoadFont(string text)
    {
        int[] codePoints = [.. text.EnumerateRunes().Select(rune => rune.Value).Distinct()];
        return Raylib.LoadFontFromMemory(
            ".ttf", Typeface.Regular.Data.ToArray(), FontSize * 2, codePoints, codePoints.Length);
    }

    private static List<string> Wrap(Raylib_cs.Font font, string text, float width)
    {
        var lines = new List<string> { "" };
        foreach (var word in text.Split(' '))
        {
            var longer = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
            if (lines[^1].Length > 0 && Raylib.MeasureTextEx(font, longer, FontSize, 0).X > width)
                lines.Add(word);
            else
                lines[^1] = longer;
        }

        return lines;
    }

    private static bool IsClicked(Raylib_cs.Rectangle button) =>
        Raylib.IsMouseButtonReleased(MouseButton.Left)
        && Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
}
