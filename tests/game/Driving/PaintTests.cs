namespace Corvalle.Game.Tests;

/// <summary>The paint slider's spectrum and how a colour is fitted to the brightness of the model's own.</summary>
public sealed class PaintTests
{
    private static readonly Color White = new(1, 1, 1);

    [Theory]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(1f / 14, 1f, 0.5f, 0f)]
    [InlineData(0.5f, 0f, 0.5f, 1f)]
    [InlineData(0.2857143f, 0f, 1f, 0f)]
    [InlineData(0.9f, 0f, 0f, 0f)]
    [InlineData(0.92857146f, 1f, 1f, 1f)]
    [InlineData(1f, 1f, 1f, 1f)]
    public void The_slider_runs_through_the_hues_then_black_and_white(float ratio, float red, float green, float blue)
    {
        Color color = CarCustomize.getColorFromSpectrum(ratio, White, 0);
        Assert.Equal(red, color.R, 0.001f);
        Assert.Equal(green, color.G, 0.001f);
        Assert.Equal(blue, color.B, 0.001f);
    }

    [Fact]
    public void A_painted_car_keeps_the_contrast_of_its_model()
    {
        var model = new Color(0.3f, 0.6f, 0.9f, 0.2f);

        // Black takes the darker of the model's darkest channel and the car's minimum level, white its brightest.
        Assert.Equal(new Color(0.15f, 0.15f, 0.15f), CarCustomize.changeColorKeepWhiteLevel(new Color(0, 0, 0), model, 0.15f));
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f), CarCustomize.changeColorKeepWhiteLevel(new Color(0, 0, 0), model, 0.5f));
        Assert.Equal(new Color(0.9f, 0.9f, 0.9f), CarCustomize.changeColorKeepWhiteLevel(White, model, 0.15f));
    }
}
