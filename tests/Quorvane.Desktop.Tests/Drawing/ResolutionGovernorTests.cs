/*
 * Runs the governor against a simulated machine: it is asked for a number of rows, the cost of a
 * frame of that size is worked out, and the load is reported back. A load of 1 just fills the time
 * a frame has, and more is late. The governor carries its state from frame to frame, but xUnit
 * creates the class anew for each test, so none inherits rows from another.
 */
using Quorvane.Desktop.Drawing;

namespace Quorvane.Desktop.Tests.Drawing;

public sealed class ResolutionGovernorTests
{
    /// <summary>
    /// 432 is the floor kept while frames fit, and 180 the least number of rows under any load.
    /// </summary>
    private static readonly Quality Preset = new(1, 432, 180, SmoothsEdges: false);
    private readonly ResolutionGovernor governor = new();

    [Fact]
    public void The_rows_settle_where_the_frame_fits_stop_at_the_least_and_come_back()
    {
        // A load of 1.3 would just fit at 720 / sqrt(1.3), about 631 rows. The range lies below
        // that, at loads of roughly 0.7 to 0.93, which leaves some room.
        var settled = Play(loadAtFullSize: 1.3f);
        Assert.InRange(settled, 530, 610);
        Assert.Equal(settled, Play(loadAtFullSize: 1.3f));

        // Below the preset's floor only as far as the frame needs.
        Assert.InRange(Play(loadAtFullSize: 9), 192, 240);
        // At 180 rows this load is still 60 / 16 = 3.75, so only the lower limit stops the fall.
        Assert.Equal(180, Play(loadAtFullSize: 60));
        Assert.Equal(720, Play(loadAtFullSize: 0.5f));
    }

    [Fact]
    public void A_machine_that_slows_costs_rows_within_frames_and_they_come_back_as_soon_as_the_floor_fits()
    {
        Play(loadAtFullSize: 0.6f);
        var late = 0;
        for (var frame = 0; frame < 60; frame++)
            late += Report(loadAtFullSize: 6) > 1 ? 1 : 0;

        // A load of 6 fits only below about 294 rows, so the governor has to pass the floor after
        // no more than four late frames.
        Assert.InRange(late, 2, 4);
        Assert.True(governor.RowsFor(Preset, 720) < 432);

        // Once the floor fits again, the next window of frames judged goes straight back to it.
        var frames = 0;
        // At 432 rows a load of 2 costs 2 * 0.36 = 0.72, which fits. The limit of 100 ends the
        // loop if the rows never return.
        while (governor.RowsFor(Preset, 720) < 432 && frames < 100)
        {
            Report(loadAtFullSize: 2);
            frames++;
        }

        Assert.InRange(frames, 1, 42);
    }

    [Fact]
    public void A_stall_now_and_then_costs_no_rows()
    {
        for (var frame = 0; frame < 200; frame++)
        {
            Assert.Equal(720, governor.RowsFor(Preset, 720));
            governor.Report(frame % 10 == 0 ? 30 : 0.8f);
        }
    }

    [Fact]
    public void Views_that_are_slow_one_frame_in_four_cost_rows_until_they_fit()
    {
        for (var frame = 0; frame < 400; frame++)
        {
            var share = MathF.Pow(governor.RowsFor(Preset, 720) / 720f, 2);
            // The slow frames alone would fit at about 631 rows. An average over all four, below
            // 0.8 at full size, would hide them.
            governor.Report((frame % 4 == 0 ? 1.3f : 0.6f) * share);
        }

        Assert.InRange(governor.RowsFor(Preset, 720), 530, 640);
    }

    private int Play(float loadAtFullSize)
    {
        for (var frame = 0; frame < 200; frame++)
            Report(loadAtFullSize);

        return governor.RowsFor(Preset, 720);
    }

    /// <summary>Draws a frame whose cost goes with its pixels, and returns its load.</summary>
    private float Report(float loadAtFullSize)
    {
        // Half the rows cost a quarter: 9 at 720 rows is 2.25 at 360. The rows are read before
        // reporting, since the report may change them.
        var load = loadAtFullSize * MathF.Pow(governor.RowsFor(Preset, 720) / 720f, 2);
        governor.Report(load);
        return load;
    }
}
