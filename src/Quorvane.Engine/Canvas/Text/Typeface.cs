namespace Quorvane.Engine.Canvas;

/// <summary>One cut of the embedded type family. Its measures are in ems: multiply them by the font size.</summary>
public sealed class Typeface
{
    private readonly Lazy<FontFile> file;

    private Typeface(string name)
    {
        Name = name;
        file = new(() => FontFile.Embedded($"{name}.ttf"));
    }

    public static Typeface Regular { get; } = new("OpenSans-Regular");

    public static Typeface SemiBold { get; } = new("OpenSans-SemiBold");

    public static Typeface Bold { get; } = new("OpenSans-Bold");

    public static Typeface CondensedBold { get; } = new("OpenSans_Condensed-Bold");

    public string Name { get; }

    /// <summary>The TrueType file, for the host to rasterise.</summary>
    public ReadOnlySpan<byte> Data => file.Value.Bytes;

    /// <summary>From the baseline up to the top of a line.</summary>
    public float Ascent => file.Value.Ascent;

    /// <summary>From the baseline down to the bottom of a line; positive.</summary>
    public float Descent => file.Value.Descent;

    public float LineHeight => Ascent + Descent;

    public bool Has(char character) => file.Value.Advances.ContainsKey(character);

    /// <summary>How far the pen moves after the character; 0 if the typeface lacks it.</summary>
    public float Advance(char character) => file.Value.Advances.GetValueOrDefault(character);

    public override string ToString() => Name;
}
