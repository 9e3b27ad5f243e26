using Quorvane.Desktop.Drawing;

namespace Quorvane.Desktop.Tests.Drawing;

public sealed class ResolutionGovernorTests
{
    private static readonly Quality Preset = new(1, 432, SmoothsEdges: false);
    private readonly ResolutionGovernor governor = new();

    [Fact]
    public void The_rows_settle_where_the_frame_fits_stop_at_the_presets_floor_and_come_back()
    {
        var settled = Play(loadAtFullSize: 1.3f);
        Assert.InRange(settled, 530, 610);
        Assert.Equal(settled, Play(loadAtFullSize: 1.3f));
        Assert.Equal(432, Play(loadAtFullSize: 9));
        Assert.Equal(720, Play(loadAtFullSize: 0.5f));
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
            governor.Report((frame % 4 == 0 ? 1.3f : 0.6f) * share);
        }

        Assert.InRange(governor.RowsFor(Preset, 720), 530, 640);
    }

    private int Play(float loadAtFullSize)
    {
        for (var frame = 0; frame < 200; frame++)
            governor.Report(loadAtFullSize * MathF.Pow(governor.RowsFor(Preset, 720) / 720f, 2));

        return governor.RowsFor(Preset, 720);
    }
}
