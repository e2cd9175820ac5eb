/*
 * Registers the car's particle effects under the names the game loads them by, and publishes which
 * acceleration effect and tint each car uses. Most styles are variations of Exhaust, made afresh
 * whenever their property or method is called. Register stores only build functions, so a style is
 * put together and its texture loaded when a template is built. Emitter is the common last step:
 * it wraps a style in an object with a rate. The wreck's styles and emitter trees are in the other
 * part of the class.
 */
namespace Corvalle.Content;

/// <summary>
/// The particle templates of a car. They throw towards +z, which is behind it. The game asks for hundreds of particles a second
/// from each of up to ten cars, so they are small and short-lived, and take along much of the car's speed to stay in view.
/// </summary>
public static partial class CarEffects
{
    /// <summary>
    /// Has to match the number of "Accelerate" templates in Register, which are numbered from 0.
    /// </summary>
    public const int AccelerateTemplateCount = 2;

    private const string Prefix = "Prefabs/Particle Systems/Particle System ";
    /// <summary>
    /// These numbers are part of the template names and also the values in AccelerateTemplateOfCar,
    /// so all three change together.
    /// </summary>
    private const int Fumes = 0, Flames = 1;

    /// <summary>What the wheels throw up on each level: a light cloud, and the darker bits in it.</summary>
    private static readonly (uint Cloud, uint Grit)[] Grounds =
    [
        (0xF0DDBA, 0xB99A72), (0xE6DFC8, 0xF2A9C4), (0xFFFFFF, 0xC9DDF2), (0xC9B4B4, 0x6F6672), (0xC39A68, 0x6E4B2B),
        (0xF3BE7E, 0xB9703C), (0xA9B078, 0x565C3C), (0xF5E9D2, 0xBFAE94), (0xEAF8FF, 0x9AD4F2), (0xFAE8BC, 0xCDAE78),
    ];

    /// <summary>
    /// One tint for each car, in the order of the car types.
    /// </summary>
    private static readonly uint[] ExhaustTints =
        [0xE8EEF2, 0xFFDDEA, 0xB9B2A6, 0xA9AAA4, 0xF4EEF6, 0xFFB347, 0xDDD6F2, 0xFFFFFF, 0x7CC4FF, 0xFF9A3C];

    /// <summary>
    /// Indexed by car type like ExhaustTints: cars 5, 8 and 9 spit flames, so their tints colour
    /// fire and not fumes.
    /// </summary>
    public static int[] AccelerateTemplateOfCar => [Fumes, Fumes, Fumes, Fumes, Fumes, Flames, Fumes, Fumes, Flames, Flames];

    public static Color[] AccelerateColorOfCar => [.. ExhaustTints.Select(Color.Hex)];

    /// <summary>
    /// The base of Flame, Dust and StartCloud, and through Dust of BrakeGrit. A value changed here
    /// reaches each of them that does not set its own.
    /// </summary>
    private static ParticleStyle Exhaust => new()
    {
        Texture = ParticleTextures.Puff,
        Capacity = 64,
        Life = (0.2f, 0.35f),
        Direction = new Vector3(0, 0.15f, 1),
        Cone = 14,
        Speed = (2, 4),
        Inherit = 0.85f,
        Size = (0.22f, 0.34f),
        Growth = 2.8f,
        Spin = (-120, 120),
        Fade = Opacity(0.5f, 0.3f, 0),
    };

    private static ParticleStyle Flame => Exhaust with
    {
        Texture = ParticleTextures.Flame,
        Life = (0.08f, 0.16f),
        Cone = 6,
        Speed = (6, 9),
        Inherit = 0.95f,
        Size = (0.42f, 0.58f),
        Growth = 0.3f,
        Fade = [Color.White, new Color(1, 0.8f, 0.7f, 0.9f), new Color(1, 0.4f, 0.3f, 0)],
    };

    /// <summary>
    /// Starts from an empty style and not from Exhaust, so changes to the puffs leave the tyre
    /// marks alone.
    /// </summary>
    private static ParticleStyle SkidMark => new()
    {
        Texture = ParticleTextures.TyreMark,
        Facing = ParticleFacing.Trail,
        Life = 1.2f,
        Size = 0.36f,
        Palette = [Color.Hex(0x241C18)],
        Fade = Opacity(0.42f, 0.36f, 0),
    };

    public static void Register(Resources resources)
    {
        void Add(string name, Func<SceneObject> build) => resources.AddTemplate(Prefix + name, build);

        // The position in Grounds becomes the level number in the name: entry 0 gives "Dust Level
        // 0" and "Brake Level 0". An entry put in the middle would shift the levels after it.
        foreach ((int level, (uint cloud, uint grit)) in Grounds.Index())
        {
            // The loop variables are new in each round, so every stored function keeps the colours
            // of its own level.
            Add($"Dust Level {level}", () => Emitter(Dust(Color.Hex(cloud))));
            Add($"Brake Level {level}", () => Emitter(BrakeGrit(Color.Hex(cloud), Color.Hex(grit))));
        }

        // With 70 a second and a life of at most 0.35 seconds, about 25 puffs are alive at once,
        // well within the capacity of 64.
        Add($"Accelerate {Fumes}", () => Emitter(Exhaust, rate: 70));
        Add($"Accelerate {Flames}", () => Emitter(Flame, rate: 110));
        Add("Skid", () => Emitter(SkidMark));
        Add("Engine", () => Emitter(Exhaust with { Life = (0.4f, 0.6f), Speed = (1, 2), Fade = Opacity(0.3f, 0.18f, 0) }, rate: 12));
        Add("Gear Change", () => Emitter(Flame with { Cone = 16, Size = (0.55f, 0.8f), Palette = FireColors }));
        Add("Backfire", () => Emitter(Flame with { Cone = 25, Palette = FireColors }));
        Add("Start", () => Emitter(StartCloud()));
        Add("Damage", () => Emitter(DamageSmoke));
        Add("Explosion", Explosion);
        Add("Debris", Smoulder);
        // A material, not a template, so it goes in by its full path without the particle prefix.
        resources.Add("Materials/Burnt Car", () => new Material("Burnt Car", Shading.Paint) { Color = Char });
    }

    /// <summary>It waits for the car to play it; without a rate here, the car sets one or the style has a burst.</summary>
    private static SceneObject Emitter(ParticleStyle style, float rate = 0)
    {
        var effect = new SceneObject("Emitter");
        effect.Add(new ParticleEmitter(style) { Rate = rate });
        return effect;
    }

    /// <summary>
    /// Gives white at each alpha in turn, so that the fade changes only the opacity and leaves the
    /// palette's hue alone: Opacity(0.5f, 0.3f, 0) is three whites that thin out to nothing.
    /// </summary>
    private static Color[] Opacity(params float[] overLife) => [.. overLife.Select(Color.White.WithAlpha)];

    private static ParticleStyle Dust(Color cloud) => Exhaust with
    {
        Capacity = 96,
        Life = (0.16f, 0.42f),
        Area = new Vector3(0.1f, 0, 0.1f),
        Direction = new Vector3(0, 1, 0.8f),
        Cone = 45,
        Speed = (1, 4),
        Inherit = 0.62f,
        Size = (0.35f, 0.6f),
        Palette = [cloud, cloud.Shade(0.92f)],
        Fade = Opacity(0.42f, 0.26f, 0),
    };

    /// <summary>
    /// The cloud colour is listed twice to outweigh the darker mix, which lies six tenths of the
    /// way towards the grit.
    /// </summary>
    private static ParticleStyle BrakeGrit(Color cloud, Color grit) => Dust(cloud) with
    {
        Texture = ParticleTextures.Smoke,
        Capacity = 48,
        Direction = Vectors.Up,
        Cone = 70,
        Speed = (2, 6),
        Inherit = 0.75f,
        Size = (0.2f, 0.55f),
        Growth = 2.2f,
        Palette = [cloud, cloud, Color.Lerp(cloud, grit, 0.6f)],
        Fade = Opacity(0.7f, 0.5f, 0),
    };

    /// <summary>
    /// The high drag stops the fast puffs soon, and the low Inherit lets the car drive out of its
    /// own cloud.
    /// </summary>
    private static ParticleStyle StartCloud() => Exhaust with
    {
        Texture = ParticleTextures.Smoke,
        Capacity = 140,
        Life = (0.35f, 0.8f),
        Cone = 38,
        Speed = (2, 9),
        Inherit = 0.3f,
        Acceleration = Vectors.Up * 2,
        Drag = 2.5f,
        Palette = [Color.White, Color.Grey(0.88f)],
    };
}
