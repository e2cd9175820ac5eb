using System.Runtime.CompilerServices;

namespace Corvalle.Desktop.Tests;

public sealed class RenderingTests
{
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

        Assert.InRange(parts.Sum(part => part.Width * part.Height), 0.4f, 0.6f);
        Assert.All(
            Enumerable.Range(0, Side * Side).Where(i => vignette.Pixels[i] != 0),
            i => Assert.Single(parts, part => part.Contains(PlaceOf(i))));

        static Vector2 PlaceOf(int index) => new Vector2(index % Side + 0.5f, index / Side + 0.5f) / Side;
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

        for (int frame = 0; frame < 3; frame++)
        {
            Assert.Same(ofDrawn, cache[drawn]);
            cache.EndFrame();
        }
        Assert.Equal((false, true), (ofDrawn.IsFreed, ofIdle.IsFreed));
        Assert.False(cache[idle].IsFreed);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Copy CopyOfGarbage(GpuCache<object, Copy> cache) => cache[new object()];

    private sealed class Copy : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }
}
