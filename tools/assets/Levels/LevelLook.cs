using Corvalle.Content;
using Corvalle.Game;
using static Corvalle.Game.WorldProperties;

namespace Corvalle.Assets;

/// <summary>A level's ground, sky and light.</summary>
internal static class LevelLook
{
    /// <summary>Strips of verge on each side; enough to fill most of the picture, since the run camera looks down on it.</summary>
    private const int Strips = 12;

    /// <summary>Strips beside the road that stay at its height, so that a car that runs wide still finds ground.</summary>
    private const int FlatStrips = 3;

    /// <summary>Width of a strip, in units.</summary>
    private const float StripWidth = 3.5f;

    /// <summary>The outermost strip is this many times as wide, and reaches for the horizon.</summary>
    private const float OuterStripWidth = 4;

    /// <summary>Units of verge per repeat of its texture, along and across.</summary>
    private const float VergeRepeat = 24;

    /// <summary>Track points per wave of the verge's rise along the road.</summary>
    private const float RollingPoints = 60;

    /// <summary>
    /// Ground that stands more than a unit above the road swings the run camera across to the car's other side, and
    /// ground that rises on both sides holds it over the car, where the car drops out of view.
    /// </summary>
    private const float MostRallyRise = 0.8f;

    /// <summary>Races loop back on themselves: their verges fall away, never rise over another stretch of road.</summary>
    private const float RaceBankLimit = -1.5f;

    /// <summary>By level, in the game's order.</summary>
    private static readonly GroundLook[] Levels =
    [
        new("Setts", "Dry grass", "Hills", Bank: 5, Rolling: 0.6f, SunHeight: 58, Sun: 0xFFF2DC, Sky1: 0x7EC4EC, Sky2: 0xA8D8F0) { Rim = 4 }, // Mediterana
        new("Brick", "Meadow", "Clouds", Bank: 3, Rolling: 0.5f, SunHeight: 62, Sun: 0xFFF8EC, Sky1: 0x96D0F0, Sky2: 0xC4E4F4) { Rim = 2 }, // Botanica
        new("Snowy road", "Snow", "Peaks", Bank: 8, Rolling: 0.7f, SunHeight: 40, Sun: 0xFFF4E8, Sky1: 0x78A8E0, Sky2: 0xA0C4EC) { Rim = 10 }, // Nordpeaks
        new("Tarmac", "Dusk grass", "Skyline", Bank: 2, Rolling: 0.4f, SunHeight: 16, Sun: 0xFFB878, Sky1: 0xF4A870, Sky2: 0xE08C80) { Rim = 1 }, // Dusklane
        new("Forest track", "Forest floor", "Treeline", Bank: 6, Rolling: 0.6f, SunHeight: 50, Sun: 0xFFF0C8, Sky1: 0x8CC0D8, Sky2: 0xB0D4C8) { Rim = 8 }, // Evergreen
        new("Desert track", "Sand", "Mesas", Bank: 4, Rolling: 0.8f, SunHeight: 66, Sun: 0xFFE8C0, Sky1: 0x8AC0E8, Sky2: 0xF0C89A) { Rim = 3 }, // Desertpass
        new("Night tarmac", "Moon dust", "Night hills", Bank: 3, Rolling: 0.5f, SunHeight: 35, Sun: 0xE8FFAF, Sky1: 0x24446E, Sky2: 0x1C4C5E) { Rim = 2 }, // Moonroad
        new("Coast road", "Lawn", "Headlands", Bank: -4, Rolling: 0.6f, SunHeight: 55, Sun: 0xFFF6E4, Sky1: 0x5CC0E8, Sky2: 0x8CD8E0) { Rim = -8 }, // Riviera
        new("Ice", "Ice field", "Ice peaks", Bank: 6, Rolling: 0.7f, SunHeight: 30, Sun: 0xF0F8FF, Sky1: 0x8CC8F0, Sky2: 0xB8B8F0) { Rim = 8, RoadRepeat = 24 }, // Glacier
        new("Promenade", "Beach", "Clouds", Bank: -2, Rolling: 0.4f, SunHeight: 64, Sun: 0xFFF0D0, Sky1: 0x58C8F0, Sky2: 0xF4C8A0) { Rim = -6 }, // Palmway
    ];

    private static readonly GroundLook Garage =
        new("Forecourt", "Paving", "Forecourt", Bank: 0, Rolling: 0, SunHeight: 55, Sun: 0xFFF4E4, Sky1: 0x548D56, Sky2: 0x548D56);

    /// <param name="level">Null for the garage.</param>
    public static void Describe(int? level, PlayMode mode)
    {
        GroundLook look = level is int index ? Levels[index] : Garage;
        float bank = Math.Min(look.Bank, mode == PlayMode.Race ? RaceBankLimit : MostRallyRise);
        float rim = Math.Min(look.Rim, 0);

        for (int side = 0; side < nSides; side++)
        {
            nSideStrips[side] = Strips;
            nSideStripsZero[side] = FlatStrips;
            fSideSkewStep[side] = StripWidth;
            fSideTillingFactorX[side] = 1 / VergeRepeat;
            fSideTillingFactorY[side] = 1 / VergeRepeat;

            // The camber curve runs from the road (0) to the outer row (just under 1); the bank follows it.
            fSideCurveCamberFactor[side] = 1f / (Strips + 1);
            fSideCurveCamberAmp[side] = bank;
            mSideCurveCamber[side] = new Curve(new(0, 0), new(0.25f, 0), new(0.6f, 0.35f, 1.2f, 1.2f), new(1, 1, 2, 2));

            // Along the road the bank swells and settles; the two sides out of step, and the curve closes on itself.
            fSideCurveElevationStep[side] = 1 / RollingPoints;
            float low = 1 - look.Rolling, phase = side * 0.5f;
            mSideCurveElevation[side] = new Curve(
                new(0, Wave(0)), new(0.25f, Wave(0.25f)), new(0.5f, Wave(0.5f)), new(0.75f, Wave(0.75f)), new(1, Wave(0)));

            float Wave(float t) => float.Lerp(low, 1, 0.5f + 0.5f * MathF.Cos(MathF.Tau * (t + phase)));
        }

        // The outer strip is wide and lifted or dropped, so the ground runs on into the haze; its texture is not
        // stretched over the extra width, which would shimmer at that distance.
        bFixSideBottomEnabled = true;
        fFixSideBottomLastAmp = OuterStripWidth;
        fFixSideBottomLastY = rim;
        nFixSideBottomLastIndexOffset1 = 0;
        fFixSideBottomLastV1 = 1 - (Strips + 1) * StripWidth / VergeRepeat;
        nFixSideBottomLastIndexOffset2 = nFixSideBottomLastIndexOffset3 = nFixSideBottomLastIndexOffset4 = nFixSideBottomLastIndexOffset5 = -1;

        fTrackTillingFactorX = 1;
        fTrackTillingFactorY = RoadTiling(level, mode, look.RoadRepeat);

        nLightRotation = look.SunHeight;
        mColorLight = Color.Hex(look.Sun);
        mSkyboxColor1 = Color.Hex(look.Sky1);
        mSkyboxColor2 = Color.Hex(look.Sky2);

        // Only their names are written.
        pMaterialTrack = new Material(look.Road, Shading.Terrain);
        pMaterialSide = new Material(look.Side, Shading.Terrain);
        pMaterialSkybox = new Material(look.Sky, Shading.Sky);
    }

    /// <summary>
    /// The road advances its texture piece by piece, by the diagonal across each quad counted in track points, so the
    /// road's width enters. A race road is wider than the rally road of its level: its repeat grows with its width, so
    /// that a pattern keeps its shape instead of being squeezed along the road.
    /// </summary>
    private static float RoadTiling(int? level, PlayMode mode, float repeat)
    {
        float halfWidth = level is int index
            ? mode == PlayMode.Race ? Defines.fTrackWidthStartRace[index] : Defines.fTrackWidthStartRally[index]
            : Defines.fTrackWidthGarage;
        if (level is int raced && mode == PlayMode.Race)
            repeat *= halfWidth / Defines.fTrackWidthStartRally[raced];

        float width = 2 * halfWidth;
        float diagonal = MathF.Sqrt(Defines.fDiscreteLength * Defines.fDiscreteLength + width * width);
        return Defines.fDiscreteLength * Defines.fDiscreteLength / (repeat * diagonal);
    }
}
