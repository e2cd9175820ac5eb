using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>
/// The heights of what stands between the sun and the ground ahead of the camera. The sun turns with the car, so the map
/// does not face it: it lies level along the world's axes and the scene is sheared onto it, which keeps its texels still.
/// </summary>
internal sealed class ShadowMap
{
    public const int Unit = 1;

    /// <summary>Half the map's side in world units, when the camera is close to a car and when it is not.</summary>
    private const float CloseReach = 20, WideReach = 76;

    private const float CloseUpDistance = 11;
    private const float HalfHeight = 90;

    /// <summary>The sine of the lowest sun that shadows follow; below it they would grow without end.</summary>
    private const float LowestSun = 0.4f;

    /// <summary>The share of its reach by which the map's middle lies ahead of the camera.</summary>
    private const float Lead = 0.65f;

    private const float SlopeBias = 1.5f;

    /// <summary>Puts every point off the map, and so in the sun.</summary>
    public static readonly Matrix4x4 Nowhere = new() { M41 = 2, M44 = 1 };

    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly DrawArea target;
    private readonly ShaderProgram program;
    private readonly DrawList casters;
    private Vector2 slant;
    private Vector2 gridShift;
    private float reach = WideReach;

    public ShadowMap(GL gl, RenderQuality quality, MeshStore meshes, ShaderProgram program)
    {
        (this.gl, this.meshes, this.program) = (gl, meshes, program);
        casters = new DrawList(gl);
        int size = quality.ShadowMapSize;
        uint texture = gl.NewTexture();
        gl.AllocateTexture(InternalFormat.DepthComponent16, PixelFormat.DepthComponent, size, size);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        target = new DrawArea(gl.GenFramebuffer(), new PixelRect(0, 0, size, size));
        target.Bind(gl);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindTextureTo(Unit, TextureTarget.Texture2D, texture);
    }

    private float TexelSize => 2 * reach / target.Pixels.Width;

    /// <param name="subject">The car that the camera is looking at.</param>
    public void Aim(ref WorldUniforms world, View view, Vector3 subject)
    {
        reach = Vector3.Distance(subject, view.Eye) < CloseUpDistance ? CloseReach : WideReach;
        Vector2 newSlant = new Vector2(world.ToSun.X, world.ToSun.Z) / Math.Max(world.ToSun.Y, LowestSun);

        // A turning sun would slide the grid along the ground, the more the higher the ground lies: slide it back.
        gridShift += (slant - newSlant) * subject.Y;
        gridShift -= Vector2.Round(gridShift / TexelSize) * TexelSize;
        slant = newSlant;

        Vector3 ahead = view.Eye + view.Forward.Flat().Normalized() * reach * Lead;
        Vector2 middle = new Vector2(ahead.X, ahead.Z) - slant * subject.Y;
        middle = Vector2.Round((middle - gridShift) / TexelSize) * TexelSize + gridShift;
        world.ToShadow = new Matrix4x4(
            1 / reach, 0, 0, 0,
            -slant.X / reach, -slant.Y / reach, -1 / HalfHeight, 0,
            0, 1 / reach, 0, 0,
            -middle.X / reach, -middle.Y / reach, subject.Y / HalfHeight, 1);
        world.ShadowTexel = new Vector4(TexelSize, 1f / target.Pixels.Width, 0, 0);
    }

    public void Draw(List<Sighting> candidates, in WorldUniforms world, View view)
    {
        casters.Clear();
        foreach (Sighting caster in candidates)
        {
            // The shadow is taken to end no further below the caster than the caster is large.
            Vector3 fall = new Vector3(-slant.X, -1, -slant.Y) * caster.Radius;
            Vector3 onMap = Vector3.Abs(Vector3.Transform(caster.Centre, world.ToShadow));
            bool isOnMap = Math.Max(onMap.X, onMap.Y) < 1 + (caster.Radius + fall.Flat().Length()) / reach;
            if (isOnMap && view.Shows(caster.Centre + fall / 2, caster.Radius + fall.Length() / 2))
                casters.Add(meshes.GetCaster(caster.Mesh, TexelSize), null, caster.Pose);
        }
        casters.Upload();

        target.Bind(gl);
        gl.ClearDepthBuffer();
        gl.SetState(Blending.Off, Depth.TestAndWrite, cullsBackFaces: true);
        gl.SetDepthBias(SlopeBias);
        program.Use();
        foreach (DrawList.Batch batch in casters.Batches)
            casters.Draw(batch);
        gl.SetDepthBias(0);
    }
}
