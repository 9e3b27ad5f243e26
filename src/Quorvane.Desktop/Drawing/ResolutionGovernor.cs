namespace Quorvane.Desktop.Drawing;

/// <summary>
/// Chooses how many rows the scene is drawn with: as many as the preset allows and the frame rate can bear.
/// </summary>
internal sealed class ResolutionGovernor
{
    private const int RowStep = 24;

    /// <summary>
    /// Shares of a frame's time: drawing that takes more than the first or less than the second is refitted.
    /// </summary>
    private const float TooSlow = 0.93f, TooEasy = 0.7f, Aim = 0.83f;

    /// <summary>
    /// Frames are judged by the load that four in five stay within. A rare stall, such as a level being built, doesn't
    /// count; views that are slow more often than that, such as a doorway onto two rooms, do.
    /// </summary>
    private const int JudgedPercent = 80;

    private readonly float[] loads = new float[21];
    private int count;
    private int rows;
    private int affordable = int.MaxValue;

    public static int MostRows(Quality quality, float windowRows) =>
        Math.Max((int)(windowRows * quality.MaxScale), RowStep);

    public int RowsFor(Quality quality, float windowRows) =>
        rows = Math.Min(Math.Max(affordable, quality.MinRows), MostRows(quality, windowRows));

    /// <summary>Takes the share of a frame's time that drawing with the latest rows took.</summary>
    public void Report(float load)
    {
        loads[count++] = load;
        if (count < loads.Length)
            return;

        count = 0;
        Array.Sort(loads);
        if (loads[loads.Length * JudgedPercent / 100] is var judged and (> TooSlow or < TooEasy))
            affordable = (int)(rows * MathF.Min(MathF.Sqrt(Aim / judged), 1.25f)) / RowStep * RowStep;
    }
}
