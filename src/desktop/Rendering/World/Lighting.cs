namespace Corvalle.Desktop;

/// <summary>
/// Turns the stage's lights into the shaders' terms. The levels set intensities from 1.7 to 3.3 and no ambient light, so
/// this exposes the picture as a photographer would: sunlit ground shows its own colour, and the sky fills the shadows.
/// </summary>
internal static class Lighting
{
    private const float UsualIntensity = 2.2f;

    /// <summary>The power of the sun's intensity that is left after exposure.</summary>
    private const float IntensityResponse = 0.3f;

    private const float SunOnGround = 0.68f;
    private const float LampStrength = 0.24f;
    private const float AmbientStrength = 0.3f;

    /// <summary>A lower sun is not made up for any further, or walls would burn out.</summary>
    private const float LowestExposedSun = 0.75f;

    private const float SkyHueInShadows = 0.25f;

    private static readonly Vector4 SunWarmth = new(1.06f, 1, 0.86f, 0);
    private static readonly Vector4 Skylight = new(0.22f, 0.25f, 0.34f, 0);
    private static readonly Vector4 GroundBounce = new(0.24f, 0.2f, 0.18f, 0);
    private static readonly Vector4 HorizonGlow = new(1, 0.96f, 0.88f, 1);

    /// <summary>The strongest light is the sun; the next is the lamp, which casts no shadow.</summary>
    public static (Light? Sun, Light? Lamp) Choose(List<Light> lights)
    {
        Light? sun = null, lamp = null;
        foreach (Light light in lights)
        {
            if (sun is null || light.Intensity > sun.Intensity)
                (sun, lamp) = (light, sun);
            else if (lamp is null || light.Intensity > lamp.Intensity)
                lamp = light;
        }
        return (sun, lamp);
    }

    public static void Apply(ref WorldUniforms world, Stage stage, Light? sun, Light? lamp)
    {
        world.ToSun = Towards(sun);
        world.ToLamp = Towards(lamp);
        float sunStrength = SunOnGround * MathF.Pow((sun?.Intensity ?? 0) / UsualIntensity, IntensityResponse);
        world.SunLight = Linear(sun?.Color ?? Color.Black) * SunWarmth * sunStrength / Math.Max(world.ToSun.Y, LowestExposedSun);
        world.LampLight = lamp is null ? Vector4.Zero : Linear(lamp.Color) * LampStrength * lamp.Intensity;

        Vector4 tint = (stage.Sky?[Material.Tint] ?? Color.Black).ToVector();
        float brightness = (tint.X + tint.Y + tint.Z) / 3;
        Vector4 skyHue = Vector4.Lerp(Vector4.One, tint / Math.Max(brightness, 0.05f), SkyHueInShadows);
        Vector4 ambient = Linear(stage.AmbientLight) * AmbientStrength;
        world.LightFromAbove = Skylight * skyHue + ambient;
        world.LightFromBelow = GroundBounce + ambient;

        world.Nadir = tint;
        world.Horizon = Vector4.Lerp(tint, HorizonGlow, 0.4f * brightness);
        world.Zenith = Vector4.Lerp(tint, tint * tint, 0.45f);
    }

    private static Vector4 Towards(Light? light) => new(light is null ? Vectors.Up : -light.Owner.DrawnPose.Rotation.Rotate(Vectors.Forward), 0);

    private static Vector4 Linear(Color color) => color.ToVector() * color.ToVector();
}
