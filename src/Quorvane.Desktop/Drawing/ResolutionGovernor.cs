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

    /// <summary>
    /// A frame that overran its turn by a fifth. One alone is a stall; two in a row mean that the machine has slowed, as
    /// when another program takes its cores, and the rows are refitted at once rather than a window of frames later.
    /// A busy view that merely grazes its turn is left to the window, so that it doesn't cost rows on a quiet machine.
    /// </summary>
    private const float Missed = 1.2f;

    /// <summary>
    /// How far one judgement of the window may raise the rows, so that a lucky run doesn't overshoot; below the
    /// preset's floor, they may go straight back to it.
    /// </summary>
    private const float MostRise = 1.25f;

    private readonly float[] loads = new float[21];
    private int count;
    private int rows;
    private int affordable = int.MaxValue;
    private int presetFloor;
    private float lastLoad;

    public static int MostRows(Quality quality, float windowRows) =>
        Math.Max((int)(windowRows * quality.MaxScale), RowStep);

    public int RowsFor(Quality quality, float windowRows)
    {
        var most = MostRows(quality, windowRows);
        var least = Math.Min(quality.LeastRows, most);
        presetFloor = Math.Min(quality.MinRows, most);

        // The preset's own floor gives way only while the frame can't be held there, and comes back as soon as it can.
        var floor = affordable < quality.MinRows ? least : quality.MinRows;
        return rows = Math.Clamp(affordable, Math.Min(floor, most), most);
    }

    /// <summary>Takes the share of a frame's time that drawing with the latest rows took.</summary>
    public void Report(float load)
    {
        var (previous, atRows) = (lastLoad, rows);
        lastLoad = load;
        if (load > Missed && previous > Missed)
        {
            Refit(atRows, MathF.Min(load, previous), MostRise);
            return;
        }

        loads[count++] = load;
        if (count < loads.Length)
            return;

        Array.Sort(loads);
        if (loads[loads.Length * JudgedPercent / 100] is var judged and (> TooSlow or < TooEasy))
            Refit(atRows, judged, Math.Max(MostRise, (float)presetFloor / atRows));
        else
            count = 0;
    }

    /// <summary>Drawing's cost goes with its pixels, and so with the square of its rows.</summary>
    private void Refit(int atRows, float load, float mostRise)
    {
        affordable = (int)(atRows * MathF.Min(MathF.Sqrt(Aim / load), mostRise)) / RowStep * RowStep;
        count = 0;
        lastLoad = 0;
    }
}
