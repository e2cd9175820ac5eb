/*
 * Looks a texture up by name in the engine's resources each time a property is read, so the engine
 * has to be started first; a null result passes on to the style.
 */
namespace Corvalle.Content;

internal static class ParticleTextures
{
    public static Texture? Puff => Load("puff");

    public static Texture? Smoke => Load("smoke");

    public static Texture? Flame => Load("flame");

    public static Texture? Glow => Load("glow");

    public static Texture? Spark => Load("spark");

    public static Texture? Ring => Load("ring");

    public static Texture? Chip => Load("chip");

    public static Texture? TyreMark => Load("tyre_mark");

    private static Texture? Load(string name) => Engine.Resources.Load<Texture>("Particles/" + name);
}
