/*
 * Works out the colour of a point on a facet from its material, the light and the haze. Building
 * it draws the shadow map and loads the textures; after that Shade only reads them, so the
 * renderer's parallel bands can share one instance. Shade picks a formula by the material's
 * shading: Lit gives matt light, and Coat lays a reflection and a glint of the sun over painted
 * and trim surfaces.
 */
namespace Corvalle.Assets;

/// <summary>The colour of a point on a facet, for each kind of <see cref="Shading"/>.</summary>
internal sealed class SurfaceShader(Shot shot, IReadOnlyList<Facet> facets)
{
    private static readonly Color ReflectedZenith = Color.Hex(0x8FBDEB);
    private static readonly Color ReflectedHorizon = Color.Hex(0xFFFAEE);
    private static readonly Color ReflectedSkyline = Color.Hex(0x55525A);
    private static readonly Color ReflectedGround = Color.Hex(0xB5A48E);

    private readonly Vector3 towardsSun = shot.TowardsSun.Normalized();
    private readonly ShadowMap shadows = new(facets, shot);
    private readonly Dictionary<Texture, Picture> textures =
        facets.Select(facet => facet.Material.Texture).OfType<Texture>().Distinct().ToDictionary(t => t, t => Picture.Load(t.File));

    public Color Shade(Facet facet, Vector3 weights)
    {
        Facet.Corner at = facet.At(weights);
        Material material = facet.Material;
        Color texel = material.Texture is null ? Color.White : textures[material.Texture].Sample(at.TexCoord);
        Color own = material.Color * at.Color * texel;
        // The corner colour's alpha changes its meaning with the shading: how far light applies
        // for Solid, opacity for Terrain, DetailColor against Color for Paint, and mirror against
        // matt for Trim.
        Color shaded = material.Shading switch
        {
            Shading.Solid => Color.Lerp(own, Lit(own, at), at.Color.A).WithAlpha(1),
            Shading.Terrain => Lit(own, at).WithAlpha(at.Color.A),
            Shading.Paint => Lacquer(Color.Lerp(material[Material.DetailColor], material.Color, at.Color.A) * at.Color, at),
            Shading.Trim => Color.Lerp(Mirror(own, at), Lit(own, at), at.Color.A).WithAlpha(1),
            Shading.Sky => material[Material.Tint] * texel,
            _ => own,
        };
        // With a HazeDistance of 100, a point 50 away gets 0, one at 75 gets 0.5, and from 100 on
        // the haze is full.
        float haze = Math.Clamp(2 * Vector3.Distance(at.Point, shot.Eye) / shot.HazeDistance - 1, 0, 1);
        return Color.Lerp(shaded, shot.Horizon.WithAlpha(shaded.A), haze);
    }

    /// <summary>
    /// Neighbouring ranges agree at Y = 0, where both give the horizon's colour; at −0.04 it is
    /// half mixed with the skyline.
    /// </summary>
    private static Color Surroundings(Vector3 direction) => direction.Y switch
    {
        > 0 => Color.Lerp(ReflectedHorizon, ReflectedZenith, MathF.Sqrt(direction.Y)),
        > -0.08f => Color.Lerp(ReflectedHorizon, ReflectedSkyline, -direction.Y / 0.08f),
        _ => Color.Lerp(ReflectedSkyline, ReflectedGround, -direction.Y),
    };

    private Color Lit(Color color, in Facet.Corner at)
    {
        float sun = Math.Max(0, Vector3.Dot(at.Normal, towardsSun));
        if (sun > 0)
            sun *= shadows.LightAt(at.Point, at.Normal);
        float fill = Math.Max(0, Vector3.Dot(at.Normal, (shot.Eye - at.Point).Normalized()));
        // The skylight's factor runs from 0.64 to at most 1.1 with the normal's direction, so
        // surfaces keep some shape even in full shadow.
        return color * (shot.Skylight * (0.76f + 0.12f * at.Normal.Y + 0.22f * fill) + shot.Sunlight * (0.48f * sun));
    }

    private Color Lacquer(Color color, in Facet.Corner at) => Coat(Lit(color, at), at, 0.07f * at.Color.R).WithAlpha(1);

    private Color Mirror(Color color, in Facet.Corner at) =>
        Coat(color * Color.Lerp(Surroundings(Reflection(at)), Color.White, 0.25f), at, 0.1f);

    private Color Coat(Color under, in Facet.Corner at, float faceOnShare)
    {
        Vector3 reflection = Reflection(at);
        float grazing = MathF.Pow(1 - Math.Clamp(Vector3.Dot(reflection, at.Normal), 0, 1), 3);
        float glint = MathF.Pow(Math.Max(0, Vector3.Dot(reflection, towardsSun)), 40);
        // The reflection's share grows from faceOnShare seen head-on to five times that at a
        // grazing angle, so 0.1 becomes 0.5. The glint is added on top and can push channels past
        // 1.
        return Color.Lerp(under, Surroundings(reflection), faceOnShare * (1 + 4 * grazing)) + shot.Sunlight * (0.5f * glint);
    }

    private Vector3 Reflection(in Facet.Corner at) => Vector3.Reflect((at.Point - shot.Eye).Normalized(), at.Normal);
}
