/*
 * Describes the smoke of a damaged car, the explosion and the smouldering wreck. The styles form
 * chains of copies: Soot, Shards and Flash start from Blast, Fireball from Soot, and Sparks from
 * Shards, so a changed value reaches each style further down that does not set its own. Explosion
 * and Smoulder turn the styles into trees of emitters, which Register in the other part of the
 * class adds as templates.
 */
namespace Corvalle.Content;

public static partial class CarEffects
{
    /// <summary>
    /// Sets the Duration of the smoke, and of the flames too, as they are copied from the smoke.
    /// </summary>
    private const float SmoulderSeconds = 12;

    /// <summary>
    /// Shared by the flying shards and the burnt car's paint, so that the pieces match the wreck.
    /// </summary>
    private static readonly Color Char = Color.Hex(0x38312F);
    private static readonly Color[] FireColors = [Color.Hex(0xFFE27A), Color.Hex(0xFFC23E), Color.Hex(0xFF9B2E)];

    /// <summary>
    /// Has neither a burst nor a rate, so the car has to set one. Smoulder also starts from it, so
    /// a new palette or texture here shows on wrecks as well.
    /// </summary>
    private static ParticleStyle DamageSmoke => new()
    {
        Texture = ParticleTextures.Smoke,
        Capacity = 48,
        Life = (0.4f, 0.75f),
        Area = new Vector3(0.25f, 0, 0.25f),
        Cone = 20,
        Speed = (3, 5),
        Inherit = 0.75f,
        Size = (0.4f, 0.65f),
        Growth = 2.6f,
        Spin = (-90, 90),
        Palette = [Color.Grey(0.3f), Color.Grey(0.42f), Color.Grey(0.55f)],
        Fade = Opacity(0.75f, 0.5f, 0),
    };

    /// <summary>The wreck slides on, so the blast travels with it for a moment.</summary>
    private static ParticleStyle Blast => new() { Duration = 0, Capacity = 48, Cone = 180, Inherit = 0.8f, Spin = (-140, 140) };

    /// <summary>
    /// Narrows the blast's cone from 180 to 85, which the fireball then takes over together with
    /// the upward pull and the sizes.
    /// </summary>
    private static ParticleStyle Soot => Blast with
    {
        Texture = ParticleTextures.Smoke,
        Burst = 20,
        Life = (1, 1.7f),
        Cone = 85,
        Speed = (4, 10),
        Acceleration = Vectors.Up * 6,
        Drag = 2,
        Size = (1.4f, 2.2f),
        Growth = 2,
        Palette = [Color.Grey(0.22f), Color.Grey(0.32f), Color.Grey(0.42f)],
        Fade = Opacity(0, 0.9f, 0.8f, 0.45f, 0),
    };

    private static ParticleStyle Fireball => Soot with
    {
        Texture = ParticleTextures.Flame,
        Burst = 26,
        Life = (0.45f, 0.9f),
        Speed = (2, 11),
        Drag = 1.6f,
        Growth = 1.7f,
        Palette = FireColors,
        Fade = [Color.White, Color.White, new Color(1, 0.62f, 0.4f), new Color(0.6f, 0.2f, 0.15f, 0.7f), new Color(0.2f, 0.15f, 0.15f, 0)],
    };

    /// <summary>
    /// The strong downward acceleration makes the pieces fall back in an arc; the sparks inherit
    /// it, along with the size, spin and fade.
    /// </summary>
    private static ParticleStyle Shards => Blast with
    {
        Texture = ParticleTextures.Chip,
        Burst = 22,
        Life = (0.8f, 1.3f),
        Cone = 65,
        Speed = (10, 20),
        Acceleration = Vectors.Up * -30,
        Drag = 0.5f,
        Size = (0.25f, 0.6f),
        Spin = (-700, 700),
        Palette = [Char, Color.Grey(0.3f), Color.Grey(0.85f)],
        Fade = Opacity(1, 1, 1, 0),
    };

    /// <summary>
    /// The burst of 44 has to fit in the capacity of 48 that comes down from Blast through Shards.
    /// </summary>
    private static ParticleStyle Sparks => Shards with
    {
        Texture = ParticleTextures.Spark,
        IsAdditive = true,
        Burst = 44,
        Life = (0.5f, 1.1f),
        Cone = 90,
        Speed = (12, 26),
        Palette = FireColors,
    };

    /// <summary>
    /// One large sprite that takes on the car's full speed (Inherit = 1), so it stays over the
    /// wreck while it lasts.
    /// </summary>
    private static ParticleStyle Flash => Blast with
    {
        Texture = ParticleTextures.Glow,
        IsAdditive = true,
        Burst = 1,
        Life = 0.25f,
        Inherit = 1,
        Size = 9,
        Growth = 1.5f,
        Palette = [Color.Hex(0xFFE9B0)],
    };

    private static SceneObject Explosion()
    {
        // A flash with another texture: it starts smaller, grows more and lasts 0.35 instead of
        // 0.25.
        ParticleStyle shockwave = Flash with { Texture = ParticleTextures.Ring, Life = 0.35f, Size = 3, Growth = 5.5f };
        SceneObject effect = Emitter(Soot);
        // The soot's emitter is the root and these five hang below it. One explosion bursts 20 +
        // 22 + 26 + 44 + 1 + 1 = 114 particles.
        foreach (ParticleStyle style in new[] { Shards, Fireball, Sparks, shockwave, Flash })
            effect.AddChild(Emitter(style));
        return effect;
    }

    /// <summary>Smoke and small flames, on the wreck and on each loose wheel. They rise however their object tumbles.</summary>
    private static SceneObject Smoulder()
    {
        ParticleStyle smoke = DamageSmoke with
        {
            Duration = SmoulderSeconds,
            Life = (0.8f, 1.3f),
            Cone = 180,
            Speed = (0, 0.8f),
            Inherit = 0.3f,
            Acceleration = Vectors.Up * 6,
            Drag = 1,
        };
        // Copied from the smoke, so the duration, cone, speed and drag stay the same; the stronger
        // upward pull suits their shorter life.
        ParticleStyle flames = smoke with
        {
            Texture = ParticleTextures.Flame,
            Life = (0.3f, 0.55f),
            Inherit = 0.8f,
            Acceleration = Vectors.Up * 16,
            Size = (0.7f, 1.1f),
            Growth = 0.3f,
            Palette = FireColors,
            Fade = Flame.Fade,
        };
        SceneObject effect = Emitter(smoke, rate: 14);
        effect.AddChild(Emitter(flames, rate: 22));
        return effect;
    }
}
