using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>Uploads textures when they are first drawn, premultiplied so that filtering leaves no dark fringes.</summary>
internal sealed class TextureStore
{
    private const int IdleFrames = 60 * 120;

    /// <summary>Sprites are shown at about half their size, where the full picture is still crisper than its first reduction.</summary>
    private const float SpriteDetailBias = -0.7f;

    /// <summary>Without anisotropic filtering a road, seen at a slant, would blur a few car lengths ahead.</summary>
    private const float SurfaceDetailBias = -0.8f;

    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly float anisotropy;
    private readonly GpuCache<Texture, GpuTexture> sprites;
    private readonly GpuCache<Texture, GpuTexture> enlargedSprites;
    private readonly GpuCache<Texture, GpuTexture> surfaces;
    private readonly GpuCache<Texture, GpuTexture> colorCubes;

    public TextureStore(GL gl, RenderQuality quality)
    {
        this.gl = gl;
        anisotropy = gl.IsExtensionPresent("EXT_texture_filter_anisotropic") ? quality.Anisotropy : 1;
        sprites = new(texture => UploadSprite(Decode(texture)), IdleFrames);
        enlargedSprites = new(texture => UploadEnlargedSprite(Decode(texture)), IdleFrames);
        surfaces = new(texture => UploadSurface(Decode(texture)), IdleFrames);
        colorCubes = new(UploadColorCube, IdleFrames);
    }

    /// <summary>For the canvas and particles: it ends at its edges.</summary>
    public GpuTexture Sprite(Texture texture) => sprites[texture];

    /// <summary>
    /// For a sprite that is shown no smaller than it is, such as a vignette over the whole picture: it has no reductions,
    /// which would only be passed over, but which a software driver would weigh at every pixel.
    /// </summary>
    public GpuTexture EnlargedSprite(Texture texture) => enlargedSprites[texture];

    /// <summary>For meshes: it repeats.</summary>
    public GpuTexture Surface(Texture texture) => surfaces[texture];

    /// <summary>A <see cref="ColorGrading.Lookup"/> as a three-dimensional texture.</summary>
    public GpuTexture ColorCube(Texture lookup) => colorCubes[lookup];

    public GpuTexture UploadSprite(Bitmap bitmap)
    {
        uint handle = UploadWithMipmaps(bitmap, GLEnum.LinearMipmapNearest, SpriteDetailBias);
        return new GpuTexture(gl, handle, Coverage.VisibleParts(bitmap));
    }

    public void EndFrame()
    {
        sprites.EndFrame();
        enlargedSprites.EndFrame();
        surfaces.EndFrame();
        colorCubes.EndFrame();
    }

    private static Bitmap Decode(Texture texture) => Bitmap.Load(texture.File, premultiply: true)?.Flip() ?? new Bitmap(1, 1);

    private GpuTexture UploadEnlargedSprite(Bitmap bitmap)
    {
        uint handle = gl.NewTexture();
        gl.TexImage2D<uint>(
            Flat, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        return new GpuTexture(gl, handle, Coverage.VisibleParts(bitmap));
    }

    private GpuTexture UploadSurface(Bitmap bitmap)
    {
        uint handle = UploadWithMipmaps(bitmap, GLEnum.LinearMipmapLinear, anisotropy > 1 ? 0 : SurfaceDetailBias);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.Repeat);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.Repeat);
        if (anisotropy > 1)
            gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, anisotropy);
        return new GpuTexture(gl, handle, [Quad.WholeTexture]);
    }

    private uint UploadWithMipmaps(Bitmap bitmap, GLEnum filter, float detailBias)
    {
        uint handle = gl.NewTexture();

        // Reduced here rather than by the driver: a software driver draws each level and waits for it, which held up
        // the first frame of the menu by a quarter of a second.
        for (int level = 0; ; level++, bitmap = bitmap.Halved())
        {
            gl.TexImage2D<uint>(
                Flat, level, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels);
            if (bitmap.Width == 1 && bitmap.Height == 1)
                break;
        }
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, detailBias);
        return handle;
    }

    private GpuTexture UploadColorCube(Texture lookup)
    {
        int side = lookup.Height;
        Bitmap? strip = Bitmap.Load(lookup.File, premultiply: false);
        var cube = new uint[side * side * side];
        for (int i = 0; i < cube.Length; i++)
        {
            (int red, int green, int blue) = (i % side, i / side % side, i / side / side);
            cube[i] = strip?.Row(green)[blue * side + red] ?? Level(red) | Level(green) << 8 | Level(blue) << 16;
        }

        const TextureTarget Kind = TextureTarget.Texture3D;
        uint handle = gl.NewTexture(Kind);
        gl.TexImage3D<uint>(Kind, 0, InternalFormat.Rgba8, (uint)side, (uint)side, (uint)side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, cube);
        return new GpuTexture(gl, handle, []);

        uint Level(int step) => (uint)(255 * step / (side - 1));
    }
}
