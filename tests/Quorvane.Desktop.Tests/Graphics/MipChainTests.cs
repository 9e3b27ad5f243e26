/*
 * Builds chains of ever smaller pictures from small textures made in code and checks their pixels
 * by number. The first test covers the colours and the averaging, the second the packing into 16
 * bits a pixel. Packing applies to chains without clear pixels; one that has them comes back as it
 * was.
 */
using Quorvane.Desktop.Graphics;

namespace Quorvane.Desktop.Tests.Graphics;

public sealed class MipChainTests
{
    [Fact]
    public void Clear_pixels_are_premultiplied_and_each_level_is_the_mean_of_four()
    {
        Pixel[] pixels = [new(200, 100, 50, 128), new(10, 20, 30), new(0, 0, 0, 0), new(255, 255, 255)];
        var chain = MipChain.OfColors(new Texture("Patch", 2, 2, () => [.. pixels]));

        // Colour times alpha over 255: 200 * 128 / 255 is about 100. Opaque pixels stay as they
        // are.
        Pixel[] premultiplied = [new(100, 50, 25, 128), new(10, 20, 30), new(0, 0, 0, 0), new(255, 255, 255)];
        Assert.Equal(premultiplied, chain.Levels[0].Pixels);
        // The mean is taken after premultiplying: red is (100 + 10 + 0 + 255) / 4 = 91.25, so 91.
        // Blue at 77.5 and alpha at 159.5 come out as 78 and 160.
        Assert.Equal([new Pixel(91, 81, 78, 160)], chain.Levels[1].Pixels);
    }

    [Fact]
    public void Packing_keeps_a_smooth_ramp_smooth_and_leaves_clear_pixels_alone()
    {
        // Red climbs by one level a column, which five bits would round into bands eight columns wide, each column up
        // to four levels off; dithered, a column's 64 texels average out to within two.
        var ramp = new Texture("Ramp", 64, 64, () => [.. Enumerable.Range(0, 64 * 64).Select(
            i => new Pixel((byte)(i % 64), (byte)(100 + i / 64), 255))]);
        var chain = MipChain.OfColors(ramp);
        var packed = chain.Packed();

        Assert.True(packed.IsPacked);
        Assert.Equal(chain.Levels.Select(l => (l.Width, l.Height)), packed.Levels.Select(l => (l.Width, l.Height)));
        var finest = packed.Levels[0].Packed!;
        for (var x = 0; x < 64; x++)
        {
            // Red sits in the top five bits; 255 / 31 brings it back to the scale of the source.
            var column = Enumerable.Range(0, 64).Select(y => (finest[y * 64 + x] >> 11) * 255.0 / 31);
            Assert.Equal(x, column.Average(), 2.0);
        }

        for (var level = 0; level < chain.Levels.Count; level++)
        {
            var (original, texels) = (chain.Levels[level].Pixels, packed.Levels[level].Packed!);
            for (var i = 0; i < texels.Length; i++)
            {
                // Blue is 255 throughout, so its five bits must all stay set; dithering may not
                // darken a full channel.
                Assert.Equal(31, texels[i] & 31);
                // Dithering may pick a neighbouring step but go no further: about 8.2 for the five
                // bits of red and 4.05 for the six of green.
                Assert.InRange((texels[i] >> 11) * 255.0 / 31 - original[i].R, -255.0 / 31, 255.0 / 31);
                Assert.InRange(((texels[i] >> 5) & 63) * 255.0 / 63 - original[i].G, -255.0 / 63, 255.0 / 63);
            }
        }

        var clear = MipChain.OfColors(new Texture("Clear", 2, 1, () => [new(10, 20, 30, 0), new(10, 20, 30)]));
        // The very same chain, not a copy: 16 bits split 5, 6 and 5 leave no room for alpha.
        Assert.Same(clear, clear.Packed());
        Assert.False(clear.IsPacked);
    }
}
