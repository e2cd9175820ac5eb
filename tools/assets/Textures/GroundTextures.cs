using static Corvalle.Assets.Surface;

namespace Corvalle.Assets;

/// <summary>
/// The roads and verges. u runs along the road and v across it. A road texture spans the road's width once and 16
/// units of its length; a verge texture about 24 units each way.
/// </summary>
internal static class GroundTextures
{
    public const int Size = 256;

    /// <summary>The garage's ground is seen from a few units away, and gets twice the pixels.</summary>
    public const int CloseSize = 512;

    private static readonly string[] SeenClosely = ["forecourt", "paving"];

    public static readonly (string Name, Func<float, float, Color> Paint)[] Roads =
    [
        ("setts", (u, v) => Worn(Blocks(u, v, 20, 20, Color.Hex(0x9A8A76), Color.Hex(0x4E463D), 0.07f, 0.14f, 11), u, v)),
        ("brick", (u, v) => Worn(Blocks(u, v, 24, 22, Color.Hex(0xA2583E), Color.Hex(0x6E6052), 0.06f, 0.12f, 12), u, v)),
        ("tarmac", (u, v) => Lines(Asphalt(u, v, Color.Hex(0x5A5A5E)), u, v, Color.Hex(0xE8E4D8), Color.Hex(0xE8E4D8))),
        ("tarmac_gold", (u, v) => Lines(Asphalt(u, v, Color.Hex(0x4C4A52)), u, v, Color.Hex(0xE4E0D4), Color.Hex(0xE8B830))),
        ("dirt", (u, v) => Overgrown(Ruts(Mottle(Color.Hex(0x8A6A48), Color.Hex(0x5E4430), u, v, 6, 21), u, v, Color.Hex(0x4C3626)), u, v)),
        ("sand_road", (u, v) => Ruts(Mottle(Color.Hex(0xC8A070), Color.Hex(0xA47A50), u, v, 5, 22), u, v, Color.Hex(0x8A6240))),
        ("promenade", (u, v) => Worn(Waves(u, v, Color.Hex(0xF2E8D2), Color.Hex(0x52808C), 23), u, v)),
        ("snow_road", (u, v) => Packed(Ruts(Mottle(Color.Hex(0xB0BCCC), Color.Hex(0x8C9CB2), u, v, 6, 24), u, v, Color.Hex(0x6C7688)), u, v)),
        ("ice", (u, v) => Cracked(Mottle(Color.Hex(0x8CC4E4), Color.Hex(0x4E8EC0), u, v, 4, 25), u, v)),
        ("forecourt", (u, v) => Bays(Flagstones(u, v, 4, 3, Color.Hex(0xB4AEA4), 26), u, v)),
    ];

    public static readonly (string Name, Func<float, float, Color> Paint)[] Verges =
    [
        ("coast_garden", (u, v) => Garden(Blades(Mottle(Color.Hex(0x7CA650), Color.Hex(0x4A7436), u, v, 6, 71, 1.2f), u, v), u, v)),
        ("mown_lawn", (u, v) => Mown(Blades(Mottle(Color.Hex(0x74A446), Color.Hex(0x527E36), u, v, 8, 66, 0.7f), u, v), u)),
        ("meadow", (u, v) => Flowers(Blades(Mottle(Color.Hex(0x84B050), Color.Hex(0x58883A), u, v, 8, 32, 0.9f), u, v), u, v)),
        ("dry_grass", (u, v) => Maquis(Blades(Mottle(Color.Hex(0xB0A058), Color.Hex(0x7E8040), u, v, 8, 33, 0.9f), u, v), u, v)),
        ("forest_floor", (u, v) => Undergrowth(Leaves(Mottle(Color.Hex(0x6E7C3C), Color.Hex(0x4A4628), u, v, 8, 34, 0.9f), u, v), u, v)),
        ("sand", (u, v) => Scrub(Ripples(Mottle(Color.Hex(0xD8A868), Color.Hex(0xB88450), u, v, 4, 35, 1.1f), u, v), u, v)),
        ("beach", (u, v) => Strandline(Ripples(Mottle(Color.Hex(0xEAD4A4), Color.Hex(0xD0B482), u, v, 4, 36, 1.1f), u, v), u, v)),
        ("snow", (u, v) => Outcrops(Drifts(Grain(Mottle(Color.Hex(0xF4F8FC), Color.Hex(0xD0DCEC), u, v, 4, 37, 0.7f), u, v, 64, 38, 0.04f), u, v), u, v)),
        ("ice_field", (u, v) => Crevassed(Cracked(Grain(Mottle(Color.Hex(0xDCEEF8), Color.Hex(0xA8CCE8), u, v, 4, 39, 1.1f), u, v, 64, 59, 0.04f), u, v), u, v)),
        ("moon_dust", (u, v) => Glow(Craters(Grain(Mottle(Color.Hex(0xA4ACB8), Color.Hex(0x6A7284), u, v, 6, 61, 1.1f), u, v, 96, 67, 0.07f), u, v), u, v)),
        ("paving", (u, v) => Worn(Blocks(u, v, 16, 16, Color.Hex(0xB4A892), Color.Hex(0x7E7464), 0.04f, 0.08f, 40), u, v)),
    ];

    public static int SizeOf(string name) => SeenClosely.Contains(name) ? CloseSize : Size;

    /// <summary>Dark wheel tracks along the road and a little grime.</summary>
    private static Color Worn(Color color, float u, float v)
    {
        float tracks = Band(v, 0.3f, 0.09f, 0.12f) + Band(v, 0.7f, 0.09f, 0.12f);
        return Shade(color, 1 - 0.12f * tracks * Streaks(u, v, 4, 1, 41));
    }

    private static Color Asphalt(float u, float v, Color tar)
    {
        Color color = Grain(Mottle(tar, Shade(tar, 0.82f), u, v, 4, 42, 1.2f), u, v, 128, 43, 0.1f);
        float tracks = Band(v, 0.3f, 0.08f, 0.1f) + Band(v, 0.7f, 0.08f, 0.1f);
        return Shade(color, 1 - 0.1f * tracks);
    }

    /// <summary>Solid lines along both edges and a dashed one, half of each repeat, down the middle.</summary>
    private static Color Lines(Color color, float u, float v, Color edges, Color middle)
    {
        float paint = 0.85f + 0.15f * new TilingNoise(44).At(u * 64, v * 16, 64);
        color = Color.Lerp(color, Shade(edges, paint), Band(v, 0.06f, 0.018f, 0.01f) + Band(v, 0.94f, 0.018f, 0.01f));
        return Color.Lerp(color, Shade(middle, paint), u % 1 < 0.5f ? Band(v, 0.5f, 0.016f, 0.01f) : 0);
    }

    /// <summary>
    /// Square concrete flags with sawn joints: each cast a shade apart, finely grained, a little darker towards its
    /// middle where the wheels go, and with a worn light arris beside each joint.
    /// </summary>
    private static Color Flagstones(float u, float v, int alongU, int acrossV, Color concrete, int seed)
    {
        float x = u * alongU, y = v * acrossV;
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float fx = x - column, fy = y - row;
        var noise = new TilingNoise(seed);
        Color face = Shade(concrete, 0.93f + 0.12f * noise.Cell(column % alongU, row % acrossV));
        face = Color.Lerp(face, Shade(face, 0.9f), Math.Clamp(new TilingNoise(seed + 1).Fractal(u, v, 6) * 1.6f - 0.5f, 0, 1));
        face = Grain(Grain(face, u, v, 192, seed + 2, 0.05f), u, v, 48, seed + 3, 0.04f);

        // The edge in units of a flag's width across, so that joints keep one width both ways.
        float edge = Math.Min(Math.Min(fx, 1 - fx) * acrossV / alongU * RoadLengthPerWidth, Math.Min(fy, 1 - fy));
        float joint = Math.Clamp((edge - 0.012f) / 0.01f, 0, 1), arris = Math.Clamp((0.04f - edge) / 0.02f, 0, 1);
        return Color.Lerp(Color.Hex(0x5E5A54), Shade(face, 1 + 0.1f * arris), joint);
    }

    /// <summary>How much longer a road texture's repeat is than the road is wide, roughly.</summary>
    private const float RoadLengthPerWidth = 16f / 11.4f;

    /// <summary>A forecourt's painted edges, and the oil that drips where cars wait.</summary>
    private static Color Bays(Color color, float u, float v)
    {
        float oil = Math.Clamp((new TilingNoise(58).Fractal(u, v, 4) - 0.6f) / 0.1f, 0, 1) * Band(v, 0.5f, 0.2f, 0.2f);
        color = Shade(color, 1 - 0.3f * oil);
        return Color.Lerp(color, Color.Hex(0xE8C040), Band(v, 0.05f, 0.02f, 0.01f) + Band(v, 0.95f, 0.02f, 0.01f));
    }

    private static Color Ruts(Color color, float u, float v, Color rut)
    {
        float ruts = Band(v, 0.28f, 0.06f, 0.06f) + Band(v, 0.72f, 0.06f, 0.06f);
        color = Color.Lerp(color, rut, 0.8f * ruts * (0.6f + 0.4f * Streaks(u, v, 4, 3, 45)));
        (float stone, float pick) = Dots(u, v, 48, 24, 0.35f, 0.18f, 46);
        return Color.Lerp(color, Shade(color, 0.7f + 0.5f * pick), stone);
    }

    /// <summary>
    /// A seaside pavement laid in little stones: light and dark bands that swell and narrow along the road like waves,
    /// between a kerb of plain slabs on either side.
    /// </summary>
    private static Color Waves(float u, float v, Color light, Color dark, int seed)
    {
        const int Stones = 96, Bands = 4, WavesPerRepeat = 3;
        const float Kerb = 0.07f;

        // Each little stone is its own shade, and the mortar between them shows as a fine darker net.
        int along = (int)MathF.Round(Stones * RoadLengthPerWidth);
        float x = u * along, y = v * Stones;
        float stone = new TilingNoise(seed).Cell((int)x % along, (int)y % Stones);
        float inStoneU = x % 1, inStoneV = y % 1;
        float gap = Math.Clamp(Math.Min(Math.Min(inStoneU, 1 - inStoneU), Math.Min(inStoneV, 1 - inStoneV)) / 0.15f, 0, 1);

        float inner = (v - Kerb) / (1 - 2 * Kerb);
        float wave = inner * Bands + 0.3f * MathF.Sin(MathF.Tau * (u * WavesPerRepeat + inner * 0.5f));
        Color colour = inner is < 0 or > 1 ? Shade(light, 0.92f) : (int)MathF.Floor(wave) % 2 == 0 ? light : dark;
        float edge = inner is < 0 or > 1 ? 0 : Math.Clamp(Math.Min(wave % 1, 1 - wave % 1) * 30, 0, 1);
        colour = Color.Lerp(Color.Lerp(light, dark, 0.5f), colour, edge);
        colour = Shade(colour, (0.9f + 0.16f * stone) * (0.86f + 0.14f * gap));

        // The kerb's joints, and the line where it meets the stones.
        float kerbJoint = inner is < 0 or > 1 && u * 8 % 1 < 0.03f ? 1 : 0;
        return Shade(colour, 1 - 0.25f * Math.Max(kerbJoint, Band(inner, 0, 0.004f, 0.004f) + Band(inner, 1, 0.004f, 0.004f)));
    }

    /// <summary>
    /// A snow road that the ploughs keep open: grit strewn along the wheel tracks, the tread of the tyres pressed into
    /// them, and the snow the plough threw up standing in a bright bank along each edge.
    /// </summary>
    private static Color Packed(Color color, float u, float v)
    {
        float tracks = Band(v, 0.28f, 0.07f, 0.05f) + Band(v, 0.72f, 0.07f, 0.05f);
        float tread = MathF.Abs(MathF.Sin(MathF.PI * (u * 96 + 6 * MathF.Abs(v % 0.5f - 0.25f))));
        color = Shade(color, 1 - 0.08f * tracks * (tread > 0.8f ? 1 : 0));
        (float grit, float pick) = Dots(u, v, 96, 48, 0.2f + 0.6f * tracks, 0.25f, 72);
        color = Color.Lerp(color, pick < 0.6f ? Color.Hex(0x6A5440) : Color.Hex(0x5A5450), 0.9f * grit);
        float ragged = 0.02f * new TilingNoise(79).At(u * 24, v, 24, 1);
        float bank = Band(v, 0, 0.06f + ragged, 0.03f) + Band(v, 1, 0.06f + ragged, 0.03f);
        float lumps = 0.9f + 0.2f * new TilingNoise(73).Fractal(u, v, 8, octaves: 2);
        return Color.Lerp(color, Shade(Color.Hex(0xF8FBFF), lumps), Math.Clamp(bank, 0, 1));
    }

    /// <summary>
    /// A garden above the sea: lawn broken by sandy paths worn through it, pale stones, and clumps of bougainvillea
    /// and lavender.
    /// </summary>
    private static Color Garden(Color color, float u, float v)
    {
        float path = Math.Clamp((new TilingNoise(74).Fractal(u, v, 3) - 0.62f) / 0.05f, 0, 1);
        color = Color.Lerp(color, Grain(Color.Hex(0xD8C8A0), u, v, 128, 75, 0.1f), path);
        (float stone, float shade) = Dots(u, v, 24, 24, 0.15f, 0.16f, 76);
        color = Color.Lerp(color, Shade(Color.Hex(0xE8E0D0), 0.85f + 0.25f * shade), stone);
        (float shrub, float pick) = Dots(u, v, 14, 14, 0.35f, 0.3f, 77);
        (float bloom, _) = Dots(u, v, 14, 14, 0.35f, 0.24f, 77);
        color = Color.Lerp(color, Color.Hex(0x3E6A30), shrub * (1 - path));
        Color flower = pick < 0.55f ? Color.Hex(0xD8388C) : pick < 0.8f ? Color.Hex(0x9078D0) : Color.Hex(0xF4F0E8);
        float petals = bloom * (new TilingNoise(78).At(u * 160, v * 160, 160) > 0.45f ? 1 : 0.3f);
        return Color.Lerp(color, flower, petals * (1 - path));
    }

    /// <summary>
    /// A dry southern hillside: bare pale limestone breaking through the grass, dark clumps of scrub, and poppies.
    /// </summary>
    private static Color Maquis(Color color, float u, float v)
    {
        float rock = Math.Clamp((new TilingNoise(81).Fractal(u, v, 4) - 0.64f) / 0.06f, 0, 1);
        color = Color.Lerp(color, Grain(Color.Hex(0xD8CCB0), u, v, 96, 82, 0.12f), 0.85f * rock);
        (float scrub, float pick) = Dots(u, v, 10, 10, 0.45f, 0.3f, 83);
        Color leaves = pick < 0.5f ? Color.Hex(0x4A5E30) : Color.Hex(0x627048);
        color = Color.Lerp(color, Grain(leaves, u, v, 192, 84, 0.15f), 0.9f * scrub * (1 - rock));
        (float poppy, _) = Dots(u, v, 40, 40, 0.15f, 0.2f, 85);
        return Color.Lerp(color, Color.Hex(0xD83A28), poppy * (1 - rock) * (1 - scrub));
    }

    /// <summary>
    /// A forest track: grass on the crown between the wheel tracks and frayed into its edges, and puddles standing
    /// in the ruts.
    /// </summary>
    private static Color Overgrown(Color color, float u, float v)
    {
        var noise = new TilingNoise(86);
        float ragged = 0.04f * noise.At(u * 32, v, 32, 1), patchy = noise.Fractal(u, v, 8, octaves: 3);
        float grass = Math.Max(Band(v, 0.5f, 0.05f + ragged, 0.03f) * Math.Clamp((patchy - 0.35f) / 0.1f, 0, 1),
            Band(v, 0, 0.07f + ragged, 0.03f) + Band(v, 1, 0.07f + ragged, 0.03f));
        Color green = Blades(Mottle(Color.Hex(0x7A8C3E), Color.Hex(0x52642C), u, v, 8, 87, 0.9f), u, v);
        color = Color.Lerp(color, green, Math.Clamp(grass, 0, 1));
        float ruts = Band(v, 0.28f, 0.05f, 0.04f) + Band(v, 0.72f, 0.05f, 0.04f);
        (float puddle, float sky) = Dots(u, v, 16, 14, 0.35f, 0.32f, 88);
        return Color.Lerp(color, Color.Lerp(Color.Hex(0x56606A), Color.Hex(0x8898A4), sky), 0.8f * puddle * ruts);
    }

    private static Color Cracked(Color color, float u, float v)
    {
        float ridge = 1 - Math.Abs(2 * new TilingNoise(47).Fractal(u, v, 6, octaves: 3) - 1);
        float crack = Math.Clamp((ridge - 0.975f) / 0.02f, 0, 1);
        float streak = Streaks(u, v, 2, 6, 48);
        return Color.Lerp(Shade(color, 0.9f + 0.2f * streak), new Color(0.92f, 0.97f, 1), 0.7f * crack);
    }

    private static Color Blades(Color color, float u, float v)
    {
        float blade = new TilingNoise(51).At(u * 96, v * 24, 96, 24) * new TilingNoise(52).At(u * 48, v * 192, 48, 192);
        return Shade(color, 0.86f + 0.32f * blade);
    }

    /// <summary>
    /// Wild flowers: a few everywhere, and drifts where they grow thick, each drift of one kind, so that from afar
    /// the meadow is patched with white, pink and yellow.
    /// </summary>
    private static Color Flowers(Color color, float u, float v)
    {
        var drifts = new TilingNoise(80);
        float drift = Math.Clamp((drifts.Fractal(u, v, 4, octaves: 3) - 0.6f) / 0.12f, 0, 1);
        float kind = drifts.Fractal(u + 0.37f, v + 0.61f, 2, octaves: 2);
        Color driftColour = kind < 0.45f ? Color.Hex(0xF4F0E8) : kind < 0.55f ? Color.Hex(0xF08CB0) : Color.Hex(0xF4D040);
        color = Color.Lerp(color, Color.Lerp(color, driftColour, 0.2f), drift);

        (float cover, float pick) = Dots(u, v, 48, 48, 0.2f + 0.7f * drift, 0.22f, 53);
        Color bloom = drift > 0.5f ? driftColour : pick < 0.4f ? Color.Hex(0xF4F0E8) : pick < 0.7f ? Color.Hex(0xF08CB0) : Color.Hex(0xF4D040);
        return Color.Lerp(color, Shade(bloom, 0.9f + 0.2f * pick), cover);
    }

    private static Color Leaves(Color color, float u, float v)
    {
        (float cover, float pick) = Dots(u, v, 40, 40, 0.45f, 0.22f, 54);
        Color leaf = pick < 0.5f ? Color.Hex(0x8A5A2A) : Color.Hex(0x6E7A30);
        return Grain(Color.Lerp(color, leaf, cover * 0.8f), u, v, 96, 55, 0.08f);
    }

    /// <summary>
    /// What grows under the trees, big enough to read from high above: bright moss where light gets through, dark clumps
    /// of fern, each shading the ground on its far side, and grey stones.
    /// </summary>
    private static Color Undergrowth(Color color, float u, float v)
    {
        var noise = new TilingNoise(89);
        float moss = Math.Clamp((noise.Fractal(u, v, 5) - 0.62f) / 0.08f, 0, 1);
        color = Color.Lerp(color, Grain(Color.Hex(0x7C9A3A), u, v, 128, 90, 0.12f), 0.5f * moss);

        // Ferns grow in thickets, big clumps and small ones, and not on the moss.
        float thicket = Math.Clamp((noise.Fractal(u + 0.41f, v + 0.23f, 4) - 0.42f) / 0.12f, 0, 1) * (1 - moss);
        foreach ((int cells, float radius, int seed) in new[] { (9, 0.3f, 91), (17, 0.34f, 92) })
        {
            color = Shaded(color, u, v, cells, cells, 0.6f, radius, seed, 0.7f, strength: thicket);
            (float fern, float pick) = Dots(u, v, cells, cells, 0.6f, radius, seed);
            color = Color.Lerp(color, Grain(pick < 0.5f ? Color.Hex(0x3E5A24) : Color.Hex(0x557630), u, v, 160, seed + 10, 0.25f), fern * thicket);
        }

        color = Shaded(color, u, v, 12, 12, 0.2f, 0.14f, 93, 0.75f);
        (float stone, float shade) = Dots(u, v, 12, 12, 0.2f, 0.14f, 93);
        return Color.Lerp(color, Shade(Color.Hex(0x8C8A80), 0.85f + 0.3f * shade), stone);
    }

    /// <summary>
    /// A snowfield that the wind has scoured in places: dark rock breaking through with dry grass around it, and stones
    /// scattered over the crust, each with its blue shadow.
    /// </summary>
    private static Color Outcrops(Color color, float u, float v)
    {
        var noise = new TilingNoise(94);
        float ground = noise.Fractal(u, v, 4);
        float grass = Math.Clamp((ground - 0.62f) / 0.05f, 0, 1), rock = Math.Clamp((ground - 0.69f) / 0.03f, 0, 1);
        color = Color.Lerp(color, Grain(Color.Hex(0xB4A682), u, v, 128, 95, 0.18f), 0.7f * grass * (1 - rock));

        // The rock's crown takes the light and its far side is in shade, so that it stands out of the snow.
        float lit = Math.Clamp(0.5f + (ground - noise.Fractal(u + 0.01f, v + 0.01f, 4)) * 40, 0, 1);
        color = Color.Lerp(color, Grain(Color.Lerp(Color.Hex(0x545862), Color.Hex(0x9A9892), lit), u, v, 48, 96, 0.2f), rock);

        // Stones lie where the wind has thinned the snow, about the rock.
        float near = Math.Clamp((ground - 0.5f) / 0.08f, 0, 1);
        color = Shaded(color, u, v, 10, 10, 0.3f, 0.17f, 97, 0.8f, Color.Hex(0x8CA2C8), near);
        (float stone, float shade) = Dots(u, v, 10, 10, 0.3f, 0.17f, 97);
        return Color.Lerp(color, Shade(Color.Hex(0x646A74), 0.8f + 0.4f * shade), stone * near);
    }

    /// <summary>
    /// Old ice between the fresh: patches of snow lying on it, deep blue crevasses running along the road, and moraine
    /// grit in drifts.
    /// </summary>
    private static Color Crevassed(Color color, float u, float v)
    {
        float snow = Math.Clamp((new TilingNoise(98).Fractal(u, v, 4) - 0.58f) / 0.06f, 0, 1);
        color = Color.Lerp(color, Grain(Color.Hex(0xF6FAFD), u, v, 96, 99, 0.03f), 0.85f * snow);

        // A crevasse is a narrow seam of the ridge noise, stretched along the road, darkest down its middle; they open in
        // fields here and there.
        float ridge = 1 - Math.Abs(2 * Streaks(u, v, 2, 3, 100) - 1);
        float field = Math.Clamp((new TilingNoise(103).Fractal(u, v, 3) - 0.5f) / 0.08f, 0, 1) * (1 - snow);
        float crevasse = Math.Clamp((ridge - 0.955f) / 0.025f, 0, 1) * field;
        color = Color.Lerp(color, Color.Hex(0x3A78A8), 0.7f * crevasse);
        color = Color.Lerp(color, Color.Hex(0x1C4A78), 0.8f * Math.Clamp((ridge - 0.985f) / 0.01f, 0, 1) * field);

        float drifts = Math.Clamp((new TilingNoise(101).Fractal(u, v, 6) - 0.55f) / 0.1f, 0, 1);
        (float grit, float shade) = Dots(u, v, 48, 48, 0.6f * drifts, 0.14f, 102);
        return Color.Lerp(color, Shade(Color.Hex(0x6A6E78), 0.8f + 0.4f * shade), 0.9f * grit * (1 - snow));
    }

    /// <summary>
    /// What the tide leaves: darker sand where it has only just drained, wrack of seaweed in drifts, with a shadow, and pale
    /// shells.
    /// </summary>
    private static Color Strandline(Color color, float u, float v)
    {
        var noise = new TilingNoise(104);
        float wet = Math.Clamp((noise.Fractal(u, v, 3) - 0.6f) / 0.1f, 0, 1);
        color = Color.Lerp(color, Shade(color, 0.84f), 0.8f * wet);

        float wrack = Math.Clamp((noise.Fractal(u + 0.3f, v + 0.7f, 4) - 0.62f) / 0.06f, 0, 1);
        color = Shaded(color, u, v, 16, 16, 0.45f, 0.24f, 105, 0.9f, strength: wrack);
        (float weed, float pick) = Dots(u, v, 16, 16, 0.45f, 0.24f, 105);
        color = Color.Lerp(color, Grain(pick < 0.5f ? Color.Hex(0x7E7A42) : Color.Hex(0x96844C), u, v, 192, 106, 0.25f), weed * wrack);

        (float shell, float tint) = Dots(u, v, 28, 28, 0.3f, 0.12f, 107);
        return Color.Lerp(color, tint < 0.6f ? Color.Hex(0xFBF6EC) : Color.Hex(0xF2C8B8), shell);
    }

    /// <summary>The shadow that a dot of <see cref="Dots"/> throws away from the light, a little way off to one side.</summary>
    private static Color Shaded(
        Color color, float u, float v, int cellsU, int cellsV, float chance, float radius, int seed, float darkness, Color? tint = null, float strength = 1)
    {
        (float shadow, _) = Dots(u + 0.5f / (cellsU * 3), v + 0.5f / (cellsV * 3), cellsU, cellsV, chance, radius, seed);
        Color dark = tint is { } blue ? Color.Lerp(Shade(color, darkness), blue, 0.5f) : Shade(color, darkness);
        return Color.Lerp(color, dark, 0.8f * shadow * strength);
    }

    /// <summary>A few glowing green specks in the dust, each with a faint halo, like the lamps' light caught in glass.</summary>
    private static Color Glow(Color color, float u, float v)
    {
        (float halo, _) = Dots(u, v, 12, 12, 0.12f, 0.3f, 62);
        (float speck, _) = Dots(u, v, 12, 12, 0.12f, 0.08f, 62);
        return Color.Lerp(Color.Lerp(color, Color.Hex(0x9CC070), 0.3f * halo), Color.Hex(0xE0FF80), speck);
    }

    /// <summary>
    /// Pocked ground: craters large and small, each a dished floor in a raised rim, lit from one side so that the rim
    /// facing the light is bright and the wall under it is in shadow.
    /// </summary>
    private static Color Craters(Color color, float u, float v)
    {
        foreach ((int cells, float chance, int seed) in new[] { (5, 0.5f, 68), (11, 0.45f, 69), (23, 0.4f, 70) })
        {
            var noise = new TilingNoise(seed);
            float x = u * cells, y = v * cells;
            int cx = (int)MathF.Floor(x), cy = (int)MathF.Floor(y), wx = cx % cells, wy = cy % cells;
            if (noise.Cell(wx, wy) > chance)
                continue;

            float radius = 0.2f + 0.15f * noise.Cell(wx + 3, wy + 5);
            float dx = x - cx - 0.5f, dy = y - cy - 0.5f, distance = MathF.Sqrt(dx * dx + dy * dy) / radius;
            if (distance > 1.35f)
                continue;

            // The light comes from one side: the far wall of the bowl and the near side of the rim face it.
            float facing = distance > 0.01f ? (dx * 0.8f - dy * 0.6f) / (distance * radius) : 0;
            float floor = Math.Clamp((0.8f - distance) / 0.15f, 0, 1), rim = Band(distance, 1, 0.12f, 0.12f);
            float wall = Math.Max(0, 1 - floor - rim) * (distance < 1 ? 1 : 0);
            float spray = Math.Clamp((1.35f - distance) / 0.3f, 0, 1) * (distance > 1 ? 1 : 0);
            color = Shade(color, 1 - 0.1f * floor + rim * (0.08f + 0.2f * facing) - 0.3f * wall * facing + 0.04f * spray);
        }

        return color;
    }

    /// <summary>
    /// Wind-carved ridges of snow that lie across the road: a height field of soft waves, lit on the side that faces the
    /// sun and blue in the lee of each crest.
    /// </summary>
    private static Color Drifts(Color color, float u, float v)
    {
        const float Step = 1f / Size;
        float slope = (Ridges(u + Step, v) - Ridges(u - Step, v)) / (2 * Step);
        color = Shade(color, 1 + Math.Clamp(0.012f * slope, 0, 0.06f));
        return Color.Lerp(color, Color.Hex(0x9CB2D6), Math.Clamp((-slope - 2) / 10, 0, 0.35f));

        static float Ridges(float u, float v)
        {
            var noise = new TilingNoise(60);
            float height = 0, weight = 1;
            for (int octave = 0, along = 6, across = 4; octave < 3; octave++, along *= 2, across *= 2, weight *= 0.4f)
                height += weight * noise.At(u * along + 0.35f * octave, v * across, along, across);
            return height;
        }
    }

    /// <summary>A suburban lawn, mown in broad stripes that run across the road, each laid the other way.</summary>
    private static Color Mown(Color color, float u)
    {
        const int Stripes = 8;
        float phase = u * Stripes % 2;
        float edge = Math.Clamp(Math.Min(Math.Abs(phase - 1), Math.Min(phase, 2 - phase)) * 24, 0, 1);
        return Shade(color, 1 + (phase < 1 ? 0.08f : -0.06f) * edge);
    }

    /// <summary>Desert floor between the dunes: red pebbles, tufts of dry scrub, and a darker wash where rain once ran.</summary>
    private static Color Scrub(Color color, float u, float v)
    {
        float wash = Math.Clamp((new TilingNoise(63).Fractal(u, v, 3) - 0.55f) / 0.08f, 0, 1);
        color = Color.Lerp(color, Shade(color, 0.86f), 0.7f * wash);
        (float pebble, float shade) = Dots(u, v, 64, 64, 0.3f, 0.1f, 64);
        color = Color.Lerp(color, Shade(Color.Hex(0xA0583A), 0.8f + 0.4f * shade), pebble);
        (float tuft, float pick) = Dots(u, v, 20, 20, 0.22f, 0.22f, 65);
        return Color.Lerp(color, pick < 0.5f ? Color.Hex(0x8C8A4E) : Color.Hex(0x6E7444), 0.85f * tuft);
    }

    /// <summary>Wind ripples that run across the road.</summary>
    private static Color Ripples(Color color, float u, float v)
    {
        float wave = MathF.Sin((u * 40 + 3 * new TilingNoise(56).Fractal(u, v, 3)) * MathF.Tau);
        return Grain(Shade(color, 1 + 0.05f * wave), u, v, 128, 57, 0.05f);
    }
}
