namespace Maze.Content.Screens;

/// <summary>The colours of every screen: old brass, dark wood and aged paper.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x080707);
    public static readonly Color Wood = Color.Hex(0x2A1810);
    public static readonly Color Brass = Color.Hex(0xC9A24B);
    public static readonly Color PolishedBrass = Color.Hex(0xF4DC94);
    public static readonly Color TarnishedBrass = Color.Hex(0x77602F);
    public static readonly Color Paper = Color.Hex(0xE8DFC8);
    public static readonly Color FadedPaper = Color.Hex(0xBDB096);

    /// <summary>For writing on paper and on brass.</summary>
    public static readonly Color Ink = Color.Hex(0x22150B);

    public static readonly Color Blood = Color.Hex(0x7E1512);
    public static readonly Color Warning = Color.Hex(0xE8604C);

    public static Color Faded(this Color color, float alpha) => color with { A = alpha };
}
