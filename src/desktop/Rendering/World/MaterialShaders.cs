/*
 * Builds the world's shader programs up front and picks one for each material. The constructor
 * fills a table keyed by shading, by whether there is a texture and by whether the fringe is
 * drawn; Use looks the material up there, then sets its texture and colours. A combination missing
 * from the table makes Use throw, so a new shading needs its entries in the constructor.
 */
using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>The programs that draw the world, and which of them a material takes.</summary>
internal sealed class MaterialShaders
{
    private readonly GL gl;
    private readonly RenderQuality quality;
    private readonly TextureStore textures;
    private readonly Dictionary<(Shading, bool IsTextured, bool IsFringe), ShaderProgram> programs = [];

    public MaterialShaders(GL gl, RenderQuality quality, TextureStore textures)
    {
        (this.gl, this.quality, this.textures) = (gl, quality, textures);
        Caster = Build("caster");
        foreach (bool isTextured in new[] { false, true })
        {
            string texturing = isTextured ? "TEXTURED" : "UNTEXTURED";
            programs[(Shading.Solid, isTextured, false)] = Build("matt", texturing);
            programs[(Shading.Terrain, isTextured, false)] = Build("matt", texturing, "TERRAIN");
            // Terrain alone has fringe programs, so Use accepts a fringe for no other shading.
            programs[(Shading.Terrain, isTextured, true)] = Build("matt", texturing, "TERRAIN", "FADING");
            programs[(Shading.Unlit, isTextured, false)] = Build("unlit", texturing);
            programs[(Shading.Sky, isTextured, false)] = Build("sky", texturing);
        }
        programs[(Shading.Paint, false, false)] = Build("glossy", "PAINT");
        programs[(Shading.Trim, false, false)] = Build("glossy");
    }

    public ShaderProgram Caster { get; }

    public void Use(Material material, bool fringe = false)
    {
        // Paint and trim are built only without a texture, so one set on such a material is
        // ignored to keep the key in the table.
        Texture? texture = material.Shading is Shading.Paint or Shading.Trim ? null : material.Texture;
        if (texture is not null)
            gl.BindTexture(TextureTarget.Texture2D, textures.Surface(texture).Handle);
        ShaderProgram program = programs[(material.Shading, texture is not null, fringe)];
        program.Use();
        program.Set("baseColor", material.Color.ToVector());
        if (material.Shading == Shading.Paint)
            program.Set("detailColor", material[Material.DetailColor].ToVector());
    }

    private ShaderProgram Build(string name, params string[] defines)
    {
        // Hardware quality with a textured material gives the defines "SHADOW_TAPS 4" and
        // "TEXTURED".
        var program = new ShaderProgram(gl, name, [$"SHADOW_TAPS {quality.ShadowTaps}", .. defines]);
        program.SetUnit("shadowMap", ShadowMap.Unit);
        return program;
    }
}
