/*
 * Checks that a requested resolution caps the picture's width, with the height following from the
 * starting 16:9 shape.
 */
namespace Corvalle.Platform.Tests;

public sealed class ScreenTests
{
    [Theory]
    [InlineData(1280, 1280, 1024, 1024, 576)]
    [InlineData(1280, 1280, 4096, 1280, 720)]
    [InlineData(1280, 2560, 1024, 1024, 576)]
    [InlineData(1280, 800, 1024, 800, 450)]
    public void AResolutionRequestOnlyCapsTheWidthAndTheShapeStays(int startWidth, int windowWidth, int requested, int width, int height)
    {
        var screen = new Screen(startWidth, startWidth * 9 / 16);
        screen.PictureWidth = windowWidth;
        // The 768 must have no effect: 1024 wide gives 1024 * 9 / 16 = 576.
        screen.RequestResolution(requested, 768);

        Assert.Equal((width, height), (screen.Width, screen.Height));
    }
}
