/*
 * Paints the road, verge and sky pictures and saves each as a PNG under the output folder. Roads
 * and verges are functions of u and v, which Paint samples into square, opaque pictures; skies
 * paint themselves and keep their own alpha.
 */
namespace Corvalle.Assets;

/// <summary>The textures of the ground and the sky.</summary>
internal sealed class TextureStage : IAssetStage
{
    public string OutputFolder => "Textures";

    public IReadOnlyList<string> Inputs { get; } = ["tools/assets/Textures", "tools/assets/Pictures/Picture.cs"];

    public void Build(string repository, string output)
    {
        // Entries are painted in parallel, so names within a list must differ, or two threads
        // would write one file.
        Parallel.ForEach(GroundTextures.Roads, road => Paint(road.Paint, GroundTextures.SizeOf(road.Name), GroundTextures.SizeOf(road.Name)).Save(Path.Combine(output, $"road_{road.Name}.png")));
        Parallel.ForEach(GroundTextures.Verges, verge => Paint(verge.Paint, GroundTextures.SizeOf(verge.Name), GroundTextures.SizeOf(verge.Name)).Save(Path.Combine(output, $"verge_{verge.Name}.png")));
        Parallel.ForEach(SkyPanoramas.All, sky => sky.Paint().Save(Path.Combine(output, $"sky_{sky.Name}.png")));
    }

    /// <summary>u to the right, v upwards, both sampled at the middle of each pixel.</summary>
    private static Picture Paint(Func<float, float, Color> paint, int width, int height)
    {
        var picture = new Picture(width, height);
        for (int row = 0; row < height; row++)
        {
            // With a height of 4, row 0 samples v = 0.875 and row 3 samples 0.125.
            for (int column = 0; column < width; column++)
                picture[column, row] = paint((column + 0.5f) / width, 1 - (row + 0.5f) / height).WithAlpha(1);
        }

        return picture;
    }
}
