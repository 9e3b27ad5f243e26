using Quorvane.Desktop.Graphics;

namespace Quorvane.Desktop.Tests.Graphics;

public sealed class MipChainTests
{
    [Fact]
    public void Clear_pixels_are_premultiplied_and_each_level_is_the_mean_of_four()
    {
        Pixel[] pixels = [new(200, 100, 50, 128), new(10, 20, 30), new(0, 0, 0, 0), new(255, 255, 255)];
        var chain = MipChain.OfColors(new Texture("Patch", 2, 2, () => [.. pixels]));

        Pixel[] premultiplied = [new(100, 50, 25, 128), new(10, 20, 30), new(0, 0, 0, 0), new(255, 255, 255)];
        Assert.Equal(premultiplied, chain.Levels[0].Pixels);
        Assert.Equal([new Pixel(91, 81, 78, 160)], chain.Levels[1].Pixels);
    }
}
