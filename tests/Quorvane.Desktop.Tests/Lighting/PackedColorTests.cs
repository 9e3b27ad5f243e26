using Quorvane.Desktop.Lighting;

namespace Quorvane.Desktop.Tests.Lighting;

public sealed class PackedColorTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1e-9f, 0f)] // below the least it holds
    [InlineData(-0.5f, 0f)]
    [InlineData(3e-7f, 3e-7f)]
    [InlineData(0.0123f, 0.0123f)]
    [InlineData(1f, 1f)]
    [InlineData(5.75f, 5.75f)]
    [InlineData(900f, 900f)]
    [InlineData(1e6f, 1023.98f)] // more than the most it holds
    public void Each_amount_comes_back_within_a_part_in_sixty_thousand(float amount, float expected)
    {
        // Each channel is placed apart, so a fault in the shifts would move one amount into another.
        var back = PackedColor.From(new(amount, 0.25f, 2)).Value;

        Assert.InRange(back.X, expected * (1 - 1 / 60_000f), expected * (1 + 1 / 60_000f));
        Assert.Equal(new Vector2(0.25f, 2), new Vector2(back.Y, back.Z));
    }

    [Fact]
    public void A_sum_of_hundreds_of_lamps_stays_within_a_tenth_of_what_a_byte_of_light_can_tell()
    {
        var (packed, exact) = (default(PackedColor), Vector3.Zero);
        for (var lamp = 0; lamp < 400; lamp++)
        {
            var light = new Vector3(0.0007f, 0.05f, 0.3f) * (1 + lamp % 7);
            (packed, exact) = (PackedColor.From(packed.Value + light), exact + light);
        }

        // At the brightest, one step of a byte is nearly a part in a hundred.
        var error = Vector3.Abs(packed.Value - exact) / exact;
        Assert.True(MathF.Max(error.X, MathF.Max(error.Y, error.Z)) < 1 / 1000f, $"{error}");
    }
}
