/*
 * Gives the world an off-screen area to draw in, then puts that picture into the target with one
 * strip of four vertices. Begin comes first, the world is drawn into the area it returns, and End
 * follows. With more than one sample the world goes to the multisampled target, and End averages
 * that into the picture which the shader reads.
 */
using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>Takes the world's picture to the screen in one pass, which smooths its edges and grades its colours.</summary>
internal sealed class FinishingPass
{
    private const int LookupUnit = 2;

    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly RenderTarget picture;
    private readonly RenderTarget? multisampled;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram graded;
    private readonly uint noVertices;

    public FinishingPass(GL gl, RenderQuality quality, TextureStore textures)
    {
        (this.gl, this.textures) = (gl, textures);
        multisampled = quality.Samples > 1 ? new RenderTarget(gl, hasDepth: true, quality.Samples) : null;
        // Depth belongs only where the world is drawn; behind a multisampled target the picture
        // just receives colours.
        picture = new RenderTarget(gl, hasDepth: multisampled is null);
        string edges = multisampled is null ? "SMOOTH_EDGES" : "MULTISAMPLED";
        plain = new ShaderProgram(gl, "finish", edges);
        graded = new ShaderProgram(gl, "finish", edges, "GRADED");
        graded.SetUnit("lookup", LookupUnit);
        // A core profile draws nothing without a vertex array bound, even one that feeds no
        // inputs.
        noVertices = gl.GenVertexArray();
    }

    /// <returns>Where to draw the world.</returns>
    public DrawArea Begin(int width, int height)
    {
        // Both targets take the new size, because CopyTo copies between equal rectangles.
        DrawArea surface = picture.Resize(width, height);
        return multisampled?.Resize(width, height) ?? surface;
    }

    public void End(DrawArea target, Texture? lookup)
    {
        multisampled?.CopyTo(picture);
        target.Bind(gl);
        gl.SetState(Blending.Off, Depth.Ignore);
        ShaderProgram program = lookup is null ? plain : graded;
        program.Use();
        program.Set("pixel", new Vector4(Vector2.One / target.Pixels.Size, 0, 0));
        // For a lookup 16 high the two numbers are 0.9375 and 0.03125: as scale and offset they
        // take 0 to 1/32 and 1 to 31/32.
        if (lookup is not null)
        {
            // Black and white must fall on the middles of the cube's outermost texels.
            program.Set("lookupRange", new Vector4(1 - 1f / lookup.Height, 0.5f / lookup.Height, 0, 0));
            gl.BindTextureTo(LookupUnit, TextureTarget.Texture3D, textures.ColorCube(lookup).Handle);
        }
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
