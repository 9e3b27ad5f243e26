/*
 * Checks pictures by PNG round trips and by pixels worked out by hand. The tests share a
 * two-by-two square whose pixels are listed row by row from the bottom, so [0, 0] is the bottom
 * left. It is encoded and read back, damaged, sampled and scaled, while the stamping test fills a
 * sheet of its own.
 */
namespace Quorvane.Engine.Tests.Rendering;

public class PictureTests
{
    private static readonly Pixel Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255);
    private static readonly Pixel White = new(255, 255, 255), Clear = new(0, 0, 0, 0);

    /// <summary>Red at the bottom left, green at the bottom right, blue and white above them.</summary>
    private static Picture Square() => new(2, 2, [Red, Green, Blue, White]);

    [Fact]
    public void A_png_keeps_its_pixels_and_its_top_row_is_the_top_of_the_picture()
    {
        var file = Png.Encode(Square());
        var read = Png.Decode(file);

        Assert.Equal((Red, Green, Blue, White), (read[0, 0], read[1, 0], read[0, 1], read[1, 1]));
    }

    [Theory]
    [InlineData("not a picture")]
    [InlineData("")]
    public void Anything_but_a_whole_png_is_refused(string junk)
    {
        var whole = Png.Encode(Square());
        Assert.Throws<InvalidDataException>(() => Png.Decode(System.Text.Encoding.UTF8.GetBytes(junk)));
        Assert.Throws<InvalidDataException>(() => Png.Decode(whole.AsSpan(0, whole.Length - 20)));
        var enormous = (byte[])whole.Clone();
        // Byte 16 of a PNG is the high byte of its width, after the 8-byte signature and the first
        // chunk's length and type. The header now claims over two billion columns, which must be
        // refused.
        enormous[16] = 0x7F;
        Assert.Throws<InvalidDataException>(() => Png.Decode(enormous));
    }

    [Fact]
    public void Bilinear_samples_hold_the_edges_and_mix_between_pixel_centres()
    {
        var square = Square();
        Assert.Equal(Red.ToColor(), square.SampleBilinear(Vector2.Zero));
        Assert.Equal(White.ToColor(), square.SampleBilinear(Vector2.One));
        var middle = square.SampleBilinear(new Vector2(0.5f));
        Near.Equal(new Vector3(0.5f, 0.5f, 0.5f), new Vector3(middle.R, middle.G, middle.B));

        // Scaled up, each pixel is sampled at its bottom-left corner, so the first row and column keep red.
        var big = square.Scaled(4, 4);
        Assert.Equal((Red, Red), (big[0, 0], big[1, 0]));
        // Column 2 of 4 samples at 2 / 4 = 0.5, midway between the pixel centres at 0.25 and 0.75,
        // hence the even mix.
        Assert.Equal(Pixel.From(Color.Lerp(Red.ToColor(), Green.ToColor(), 0.5f)), big[2, 0]);
    }

    [Fact]
    public void A_stamp_multiplies_all_four_channels_and_is_clipped_to_the_picture()
    {
        var paper = new Picture(3, 3);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                paper[x, y] = new Pixel(200, 100, 50, 255);
        }

        paper.Multiply(new Picture(2, 2, [White, Clear, Red, new(128, 128, 128, 128)]), 1, 1);
        // At -1, -1 just the stamp's top-right pixel lands on the sheet, at [0, 0].
        paper.Multiply(new Picture(2, 2, [Blue, Blue, Blue, Blue]), -1, -1);

        // The half-grey stamp pixel gives 200 * 128 / 255 = 100.4, kept as 100, and turns alpha
        // 255 into 128.
        Assert.Equal(
            [new(200, 100, 50, 255), new(0, 0, 0, 0), new(200, 0, 0, 255), new(100, 50, 25, 128)],
            (Pixel[])[paper[1, 1], paper[2, 1], paper[1, 2], paper[2, 2]]);
        Assert.Equal((new Pixel(0, 0, 50, 255), new Pixel(200, 100, 50, 255)), (paper[0, 0], paper[1, 0]));
    }
}
