using Corvalle.Game;

namespace Corvalle.Assets;

/// <summary>The colour-grading lookups: one per level, counted from 1, and one for the garage.</summary>
internal sealed class GradingStage : IAssetStage
{
    /// <summary>The side of the colour cube.</summary>
    private const int Side = 32;

    private static readonly Color Neutral = Color.White;

    /// <summary>By level: warm south, cool north, a sunset, a night, and so on.</summary>
    private static readonly Grade[] Levels =
    [
        new(Color.Hex(0x402818), Color.Hex(0xFFF0DC), 1.12f, 0.18f), // Mediterana: warm stone in the sun
        new(Color.Hex(0x183018), Color.Hex(0xFFF4F0), 1.15f, 0.12f), // Botanica: soft and fresh
        new(Color.Hex(0x203048), Color.Hex(0xEEF4FF), 1.0f, 0.15f), // Nordpeaks: cold clear air
        new(Color.Hex(0x301828), Color.Hex(0xFFDCB8), 1.12f, 0.2f), // Dusklane: orange light, violet shadows
        new(Color.Hex(0x102818), Color.Hex(0xF4FFE4), 1.05f, 0.22f), // Evergreen: deep green shade
        new(Color.Hex(0x482010), Color.Hex(0xFFE4C4), 1.1f, 0.25f), // Desertpass: baked and hard
        new(Color.Hex(0x102848), Color.Hex(0xDCECCC), 1.05f, 0.24f), // Moonroad: night blue shadows, moonlit green-silver
        new(Color.Hex(0x103040), Color.Hex(0xFFF8EC), 1.2f, 0.15f), // Riviera: sea colours
        new(Color.Hex(0x183850), Color.Hex(0xE4F4FF), 1.05f, 0.12f), // Glacier: blue ice
        new(Color.Hex(0x302010), Color.Hex(0xFFF4D8), 1.18f, 0.15f), // Palmway: bright beach
    ];

    private static readonly Grade Garage = new(Color.Hex(0x201810), Neutral, 1.05f, 0.1f);

    public string OutputFolder => "Grading";

    /// <summary>The grade that the game lays over a level's picture on screen.</summary>
    public static Grade OfLevel(int level) => Levels[level];

    public IReadOnlyList<string> Inputs { get; } = ["tools/assets/Textures/Grade.cs", "tools/assets/Textures/GradingStage.cs"];

    public void Build(string repository, string output)
    {
        for (int level = 0; level < Levels.Length; level++)
            Write(Levels[level], Path.Combine(output, Path.GetFileName(PluginColorGrading.sPathLevel) + (level + 1) + ".png"));
        Write(Garage, Path.Combine(output, Path.GetFileName(PluginColorGrading.sPathGarage) + ".png"));
    }

    /// <summary>Red grows to the right within each square, green downwards, blue from square to square.</summary>
    private static void Write(Grade grade, string file)
    {
        var picture = new Picture(Side * Side, Side);
        for (int blue = 0; blue < Side; blue++)
        {
            for (int green = 0; green < Side; green++)
            {
                for (int red = 0; red < Side; red++)
                    picture[blue * Side + red, green] = grade.Apply(new Color(red, green, blue) * (1f / (Side - 1))).WithAlpha(1);
            }
        }

        picture.Save(file);
    }
}
