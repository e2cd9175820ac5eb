/*
 * Checks the parts of drawing that can be tested without a window: fitting the picture, finding
 * the visible parts of a bitmap, halving bitmaps, and freeing cached copies. The tests share
 * nothing but the small Copy class and its helper, which serve the cache test.
 */
using System.Runtime.CompilerServices;

namespace Corvalle.Desktop.Tests;

public sealed class RenderingTests
{
    /// <summary>
    /// At 2000 by 720 the height decides: 720 * 16 / 9 = 1280, and the 720 left over are split into
    /// 360 a side.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(2000, 720, 360, 0, 1280, 720)]
    [InlineData(640, 800, 0, 220, 640, 360)]
    public void ThePictureKeepsItsShapeInAnyWindow(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new PixelRect(x, y, width, height), PixelRect.Fit(16f / 9, windowWidth, windowHeight));

    [Fact]
    public void OnlyTheEmptyMiddleOfAVignetteIsSkipped()
    {
        const int Side = 256;
        var vignette = new Bitmap(Side, Side);
        for (int i = 0; i < vignette.Pixels.Length; i++)
            vignette.Pixels[i] = Vector2.Distance(PlaceOf(i), new Vector2(0.5f, 0.45f)) > 0.45f ? 1u << 24 : 0;

        Rect[] parts = Coverage.VisibleParts(vignette);

        // The ring outside the circle covers about 0.36 of the square, so the parts must take in a
        // little more than that, yet leave much of the middle out.
        Assert.InRange(parts.Sum(part => part.Width * part.Height), 0.4f, 0.6f);
        // Exactly one part holds each visible pixel: none is missed, and none would be drawn
        // twice.
        Assert.All(
            Enumerable.Range(0, Side * Side).Where(i => vignette.Pixels[i] != 0),
            i => Assert.Single(parts, part => part.Contains(PlaceOf(i))));

        static Vector2 PlaceOf(int index) => new Vector2(index % Side + 0.5f, index / Side + 0.5f) / Side;
    }

    /// <summary>
    /// Each byte is rounded to the nearest, halves upwards: in the last row 6 / 4 = 1.5 gives 2 and
    /// 9 / 4 = 2.25 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF)]
    [InlineData(0x000000FF, 0u, 0u, 0u, 0x00000040)]
    [InlineData(0xFF000000, 0xFF00FF00, 0x00FF0000, 0x01010101, 0x80404000)]
    [InlineData(0x01020304, 0x01020304, 0x01020304, 0x00000000, 0x01020203)]
    public void ALevelOfDetailAveragesEachChannelApart(uint a, uint b, uint c, uint d, uint mean)
    {
        var square = new Bitmap(2, 2);
        (square.Pixels[0], square.Pixels[1], square.Pixels[2], square.Pixels[3]) = (a, b, c, d);

        Assert.Equal([mean], square.Halved().Pixels);
    }

    [Fact]
    public void LevelsOfDetailGoDownToOnePixel()
    {
        var bitmap = new Bitmap(5, 1);
        bitmap.Pixels.AsSpan().Fill(0x80808080);
        List<(int, int)> sizes = [];
        for (; bitmap.Width > 1 || bitmap.Height > 1; bitmap = bitmap.Halved())
            sizes.Add((bitmap.Width, bitmap.Height));

        // An odd width is rounded down, 5 to 2, and a height of 1 stays 1.
        Assert.Equal([(5, 1), (2, 1)], sizes);
        Assert.Equal([0x80808080u], bitmap.Pixels);
    }

    [Fact]
    public void CopiesOnTheGpuAreFreedWhenTheirResourceIsGoneOrIdle()
    {
        var cache = new GpuCache<object, Copy>(_ => new Copy(), idleFrames: 2);
        object drawn = new(), idle = new();
        (Copy ofDrawn, Copy ofIdle, Copy ofGone) = (cache[drawn], cache[idle], CopyOfGarbage(cache));

        GC.Collect();
        cache.EndFrame();
        Assert.Equal((false, false, true), (ofDrawn.IsFreed, ofIdle.IsFreed, ofGone.IsFreed));

        // Reading the drawn copy in each frame keeps it alive, while the idle one goes unread past
        // its two frames.
        for (int frame = 0; frame < 3; frame++)
        {
            Assert.Same(ofDrawn, cache[drawn]);
            cache.EndFrame();
        }
        Assert.Equal((false, true), (ofDrawn.IsFreed, ofIdle.IsFreed));
        // Asking again after the copy was freed must make a new one.
        Assert.False(cache[idle].IsFreed);
    }

    /// <summary>
    /// Kept out of line so that no reference to the key lingers in the caller's frame, where it
    /// could survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Copy CopyOfGarbage(GpuCache<object, Copy> cache) => cache[new object()];

    private sealed class Copy : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }
}
