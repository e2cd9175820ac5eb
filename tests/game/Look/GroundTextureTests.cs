using Corvalle.Content;
using Corvalle.Harness;
using SkiaSharp;

namespace Corvalle.Game.Tests;

public class GroundTextureTests
{
    /// <summary>Levels of a colour channel by which the edge where a texture repeats may outdo its sharpest step inside.</summary>
    private const float SeamSlack = 1;

    /// <summary>Roads and verges repeat both ways; a sky only around the horizon.</summary>
    public static TheoryData<string, bool> Textures
    {
        get
        {
            var textures = new TheoryData<string, bool>();
            foreach (string ground in LevelMaterials.Roads.Select(road => road.Texture).Concat(LevelMaterials.Sides.Select(side => side.Texture)).Distinct())
                textures.Add(ground, true);
            foreach ((_, string sky) in LevelMaterials.Skies)
                textures.Add(sky, false);
            return textures;
        }
    }

    [Theory]
    [MemberData(nameof(Textures))]
    public void TextureRepeatsWithoutASeam(string name, bool repeatsUpwards) => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        using SKBitmap bitmap = SKBitmap.Decode(Engine.Resources.Require<Texture>("Textures/" + name).File);

        AssertNoSeam(name, "across", bitmap.Width, i => Column(bitmap, i));
        if (repeatsUpwards)
            AssertNoSeam(name, "up", bitmap.Height, i => Row(bitmap, i));
    });

    /// <summary>
    /// The step from the last line back to the first, against the steps between neighbours inside. A dash or a joint
    /// may end at the edge, but where the painting does not repeat, the step there is sharper than anything inside.
    /// </summary>
    private static void AssertNoSeam(string name, string direction, int count, Func<int, SKColor[]> line)
    {
        float[] steps = [.. Enumerable.Range(0, count - 1).Select(i => Difference(line(i), line(i + 1)))];
        float seam = Difference(line(count - 1), line(0)), roughest = steps.Max();
        Assert.True(seam <= roughest + SeamSlack, $"{name} jumps by {seam:F1} where it repeats {direction}; inside, by {roughest:F1} at most.");
    }

    private static float Difference(SKColor[] a, SKColor[] b) =>
        (float)a.Zip(b).Average(pair => Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green)
            + Math.Abs(pair.First.Blue - pair.Second.Blue) + Math.Abs(pair.First.Alpha - pair.Second.Alpha));

    private static SKColor[] Column(SKBitmap bitmap, int x) => [.. Enumerable.Range(0, bitmap.Height).Select(y => bitmap.GetPixel(x, y))];

    private static SKColor[] Row(SKBitmap bitmap, int y) => [.. Enumerable.Range(0, bitmap.Width).Select(x => bitmap.GetPixel(x, y))];
}
