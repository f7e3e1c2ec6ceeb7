using Skirmish.Desktop;

namespace Skirmish.Tests;

public class GpuTextureTests
{
    [Theory]
    // Each channel on its own, rounded to the nearest.
    [InlineData(2, 2, new uint[] { 0x00000000, 0x04030201, 0x08060402, 0xFF090603 }, 1, 1, new uint[] { 0x43050302 })]
    // A side of one stays one, its row standing in for the missing one; an odd width leaves its last column out.
    [InlineData(3, 1, new uint[] { 0x00000010, 0x00000020, 0x00000090 }, 1, 1, new uint[] { 0x00000018 })]
    [InlineData(4, 2, new uint[] { 1, 3, 10, 10, 1, 3, 20, 20 }, 2, 1, new uint[] { 2, 15 })]
    public void The_smaller_size_is_the_mean_of_the_texels_it_covers(
        int width, int height, uint[] pixels, int smallerWidth, int smallerHeight, uint[] smaller)
    {
        var halved = GpuTexture.Halved(pixels, width, height);
        Assert.Equal((smallerWidth, smallerHeight), (halved.Width, halved.Height));
        Assert.Equal(smaller, halved.Pixels);
    }
}
