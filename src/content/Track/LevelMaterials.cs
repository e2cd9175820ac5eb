namespace Corvalle.Content;

/// <summary>
/// The road, verge and sky materials that the level property files name. A texture carries the ground's own colours;
/// the base colour only trims its brightness or shifts its tint for a level.
/// </summary>
public static class LevelMaterials
{
    public const string TrackFolder = "Materials/Track/", SideFolder = "Materials/Side/", SkyFolder = "Materials/Skybox/";

    /// <summary>Name, texture and colour of every road material.</summary>
    public static readonly (string Name, string Texture, uint Color)[] Roads =
    [
        ("Setts", "road_setts", 0xFFFFFF),
        ("Brick", "road_brick", 0xF4F0F0),
        ("Snowy road", "road_snow_road", 0xE4E8F0),
        ("Tarmac", "road_tarmac", 0xFFF4EC),
        ("Forest track", "road_dirt", 0xFFFFFF),
        ("Desert track", "road_sand_road", 0xC8A890),
        ("Night tarmac", "road_tarmac_gold", 0x8C98A8),
        ("Coast road", "road_tarmac", 0xF0F4FF),
        ("Ice", "road_ice", 0xA8C0DC),
        ("Promenade", "road_promenade", 0xFFF8F0),
        ("Forecourt", "road_forecourt", 0xFFFFFF),
    ];

    /// <summary>Name, texture and colour of every verge material.</summary>
    public static readonly (string Name, string Texture, uint Color)[] Sides =
    [
        ("Dry grass", "verge_dry_grass", 0xFFFFFF),
        ("Meadow", "verge_meadow", 0xFFFFFF),
        ("Snow", "verge_snow", 0xD8E0EC),
        ("Dusk grass", "verge_mown_lawn", 0xF0D4B0),
        ("Forest floor", "verge_forest_floor", 0xFFFFFF),
        ("Sand", "verge_sand", 0xFFFFFF),
        ("Moon dust", "verge_moon_dust", 0xFFFFFF),
        ("Lawn", "verge_coast_garden", 0xF4F8EC),
        ("Ice field", "verge_ice_field", 0xE8F0F8),
        ("Beach", "verge_beach", 0xE8E4DC),
        ("Paving", "verge_paving", 0xFFFFFF),
    ];

    /// <summary>Name and panorama of every sky material; the level file gives its tints.</summary>
    public static readonly (string Name, string Texture)[] Skies =
    [
        ("Hills", "sky_hills"),
        ("Peaks", "sky_peaks"),
        ("Skyline", "sky_skyline"),
        ("Treeline", "sky_treeline"),
        ("Mesas", "sky_mesas"),
        ("Night hills", "sky_night_hills"),
        ("Headlands", "sky_headlands"),
        ("Ice peaks", "sky_ice_peaks"),
        ("Clouds", "sky_clouds"),
        ("Forecourt", "sky_forecourt"),
    ];

    public static void Register(Resources resources)
    {
        foreach ((string name, string texture, uint color) in Roads)
            Add(TrackFolder, name, Shading.Terrain, texture, color);
        foreach ((string name, string texture, uint color) in Sides)
            Add(SideFolder, name, Shading.Terrain, texture, color);
        foreach ((string name, string texture) in Skies)
            Add(SkyFolder, name, Shading.Sky, texture, 0xFFFFFF);

        void Add(string folder, string name, Shading shading, string texture, uint color) =>
            resources.Add(folder + name, () => new Material(name, shading)
            {
                Color = Color.Hex(color),
                Texture = resources.Load<Texture>("Textures/" + texture),
            });
    }
}
