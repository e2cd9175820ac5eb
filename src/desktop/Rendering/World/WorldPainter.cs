using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>Draws what a camera sees. Opaque things come first and the sky after them, so that few pixels are shaded twice.</summary>
internal sealed class WorldPainter
{
    /// <summary>With no car in sight, shadows are centred as if there were one this far along the line of sight.</summary>
    private const float UsualSubjectDistance = 40;

    /// <summary>
    /// Meshes with more triangles than this, and no texture, lose the detail that is finer than a pixel when they are
    /// no larger than so many pixels across: the rivals of a race, far up the road, cost the software driver as much as
    /// all the scenery.
    /// </summary>
    private const int LeastTrianglesToReduce = 300;

    private const float LargestReducedPixels = 60;

    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly MaterialShaders shaders;
    private readonly ShadowMap shadows;
    private readonly EffectPainter effects;
    private readonly uint uniformBuffer;
    private readonly Mesh skyGlobe = SkyGlobe.Build();
    private readonly Material emptySky = new("No sky", Shading.Sky);
    private readonly View view = new();
    private readonly DrawList solids, terrain, sky, unlit;
    private readonly List<Sighting> casters = [];
    private readonly List<Sighting> seeThrough = [];
    private readonly Comparison<Sighting> farthestFirst;
    private Vector3? nearestCar;

    public WorldPainter(GL gl, RenderQuality quality, TextureStore textures, QuadBatch quads)
    {
        this.gl = gl;
        meshes = new MeshStore(gl);
        shaders = new MaterialShaders(gl, quality, textures);
        shadows = new ShadowMap(gl, quality, meshes, shaders.Caster);
        effects = new EffectPainter(gl, textures, quads, view);
        (solids, terrain, sky, unlit) = (new DrawList(gl), new DrawList(gl), new DrawList(gl), new DrawList(gl));
        farthestFirst = (a, b) => view.DepthOf(b.Centre).CompareTo(view.DepthOf(a.Centre));
        uniformBuffer = gl.GenBuffer();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
    }

    private bool HasLitMeshes => !solids.Batches.IsEmpty || !terrain.Batches.IsEmpty;

    /// <summary>Finds what the camera sees; false when there is nothing to draw.</summary>
    /// <param name="pixelHeight">The height of the picture in pixels.</param>
    public bool Gather(Camera camera, int pixelHeight)
    {
        view.Aim(camera, pixelHeight);
        foreach (DrawList list in (ReadOnlySpan<DrawList>)[solids, terrain, sky, unlit])
            list.Clear();
        casters.Clear();
        seeThrough.Clear();
        nearestCar = null;

        foreach (MeshView shown in Engine.Stage.Meshes)
        {
            if (camera.Sees(shown.Owner.Layer) && shown is { Mesh: { Triangles.Length: > 0 } mesh, Material: { } material })
                Consider(Sighting.Of(mesh, material, shown.Owner.DrawnPose), shown.CastsShadow);
        }

        seeThrough.Sort(farthestFirst);
        foreach (Sighting sighting in seeThrough)
        {
            unlit.CloseBatches();
            unlit.Add(meshes.Get(sighting.Mesh), sighting.Material, sighting.Pose);
        }
        if (camera.ShowsSky)
            sky.Add(meshes.Get(skyGlobe), Engine.Stage.Sky ?? emptySky, Pose.Identity);
        return effects.Gather() || camera.ShowsSky || HasLitMeshes || seeThrough.Count > 0;
    }

    /// <summary>Draws what has been gathered. On a target without a depth buffer, later things cover earlier ones.</summary>
    public void Draw(DrawArea target)
    {
        PrepareLight();
        foreach (DrawList list in (ReadOnlySpan<DrawList>)[solids, terrain, sky, unlit])
            list.Upload();

        target.Bind(gl);
        gl.ClearDepthBuffer();
        gl.SetState(Blending.Off, Depth.TestAndWrite);
        Draw(terrain);

        // The ground has many pixels and the props many vertices: a software driver can work on both at once.
        gl.Flush();
        gl.SetState(Blending.Off, Depth.TestAndWrite, cullsBackFaces: true);
        Draw(solids);
        gl.SetState(Blending.Off, Depth.Test);
        Draw(sky);
        gl.SetState(Blending.On, Depth.Test);
        Draw(terrain, fringe: true);
        effects.DrawOnGround();
        DrawUnlit();
        effects.DrawInAir();
    }

    public void EndFrame() => meshes.EndFrame();

    private void Consider(in Sighting sighting, bool castsShadow)
    {
        Shading shading = sighting.Material.Shading;
        if (castsShadow && shading is not (Shading.Terrain or Shading.Unlit))
            casters.Add(sighting);
        if (!view.Shows(sighting.Centre, sighting.Radius))
            return;

        if (shading == Shading.Terrain)
            terrain.Add(meshes.Get(sighting.Mesh, fades: true), sighting.Material, sighting.Pose);
        else if (shading != Shading.Unlit)
            solids.Add(Detailed(sighting), sighting.Material, sighting.Pose);
        else if (sighting.Material.Color.A > 0)
            seeThrough.Add(sighting);

        if (shading == Shading.Paint && (nearestCar is not { } car || view.DepthOf(sighting.Centre) < view.DepthOf(car)))
            nearestCar = sighting.Centre;
    }

    /// <summary>The mesh itself, or its distant form with cells of a power of two no larger than a pixel.</summary>
    private GpuMesh Detailed(in Sighting sighting)
    {
        Mesh mesh = sighting.Mesh;
        float pixel = view.PixelSpread * view.DepthOf(sighting.Centre);
        bool isSmall = pixel > 0 && 2 * sighting.Radius < LargestReducedPixels * pixel;
        if (!isSmall || mesh.Triangles.Length < 3 * LeastTrianglesToReduce || sighting.Material.Texture is not null)
            return meshes.Get(mesh);

        Vector3 scale = Vector3.Abs(sighting.Pose.Scale);
        float cell = MathF.Pow(2, MathF.Floor(MathF.Log2(pixel / Math.Max(scale.X, Math.Max(scale.Y, scale.Z)))));
        return meshes.GetDistant(mesh, cell);
    }

    private void PrepareLight()
    {
        var world = new WorldUniforms { ToClip = view.ToClip, Eye = new Vector4(view.Eye, 1), HazeRange = view.HazeRange };
        (Light? sun, Light? lamp) = Lighting.Choose(Engine.Stage.Lights);
        Lighting.Apply(ref world, Engine.Stage, sun, lamp);
        bool hasShadows = HasLitMeshes && view.Camera.ShowsSky && sun is { CastsShadows: true };
        if (hasShadows)
            shadows.Aim(ref world, view, nearestCar ?? view.Eye + view.Forward * UsualSubjectDistance);
        else
            world.ToShadow = ShadowMap.Nowhere;

        gl.Upload<WorldUniforms>(BufferTargetARB.UniformBuffer, uniformBuffer, [world], changesOften: true);
        if (hasShadows)
            shadows.Draw(casters, world, view);
    }

    private void Draw(DrawList list, bool fringe = false)
    {
        Material? current = null;
        foreach (DrawList.Batch batch in list.Batches)
        {
            if (batch.Material != current)
                shaders.Use(current = batch.Material!, fringe);
            list.Draw(batch, fringe);
        }
    }

    private void DrawUnlit()
    {
        foreach (DrawList.Batch batch in unlit.Batches)
        {
            // A glow must not hide the smoke behind it; a solid marker must hide its own back.
            Material material = batch.Material!;
            bool isSolid = batch.Mesh.IsOpaque && material is { Texture: null, Color.A: >= 1 };
            gl.SetState(Blending.On, isSolid || view.Camera.IsOrthographic ? Depth.TestAndWrite : Depth.Test);
            shaders.Use(material);
            unlit.Draw(batch);
        }
    }
}
