namespace Corvalle.Game;

/// <summary>One stretch of road with its verges, its collider and the pools of its props.</summary>
public sealed partial class WorldPiece : Component
{
    /// <summary>New ground is invisible until <see cref="WorldFade"/> reaches it.</summary>
    public static readonly Color mColorTrackSides = Color.White.WithAlpha(0);

    /// <summary>The verges: 0 right, 1 left.</summary>
    public required MeshView[] pFilterSide;

    public required MeshView pFilterTrack;
    public required MeshCollider pCollider;

    /// <summary>By layer and template; empty before the first reset.</summary>
    public ObjectPool[,] mPoolsLayers = new ObjectPool[0, 0];

    public int nDiscIndexStart, nDiscIndexEnd;

    // The camera compares these to keep out of high banks.
    public readonly float[] fMaxSideElevation = new float[WorldProperties.nSides];
    public float fMaxTrackElevation;

    /// <summary>The side that the camera must avoid for its tall props; -1 for none.</summary>
    public int nFixCameraHigh = -1;

    // One view both holds a mesh and draws it.
    public MeshView[] pRendererSide => pFilterSide;

    public MeshView pRendererTrack => pFilterTrack;

    public void reset()
    {
        mPoolsLayers = new ObjectPool[Defines.nPropsLayers, Defines.nPropsPerLayer];
        for (int layer = 0; layer < Defines.nPropsLayers; layer++)
        {
            for (int kind = 0; kind < Defines.nPropsPerLayer; kind++)
                mPoolsLayers[layer, kind] = createPool(layer, kind);
        }

        nDiscIndexStart = nDiscIndexEnd = 0;
        nFixCameraHigh = -1;
        Array.Clear(fMaxSideElevation);
    }

    public void applyMaterials()
    {
        pRendererTrack.Material = WorldProperties.pMaterialTrack;
        foreach (MeshView side in pRendererSide)
            side.Material = WorldProperties.pMaterialSide;
    }

    /// <summary>Builds the piece over a range of track indices, and advances the values that the next piece starts from.</summary>
    public bool create(
        int start_, int end_, ref float side_tex_coord0_, ref float side_tex_coord1_, ref float side_curve_x0_, ref float side_curve_x1_,
        ref float track_tex_coord_, int slot_, bool collider_)
    {
        start_ = Math.Max(start_, 0);
        if (World.isEmptyDiscrete() || start_ >= end_)
            return false;

        Vector3[] right = createSide(0, start_, end_, ref side_tex_coord0_, ref side_curve_x0_);
        Vector3[] left = createSide(1, start_, end_, ref side_tex_coord1_, ref side_curve_x1_);
        int roadVertices = createTrack(start_, end_, World.mSideDrawn[0], World.mSideDrawn[1], ref track_tex_coord_, slot_);
        createCollider(right, left, collider_ ? roadVertices : 0, Defines.nSideStripsCollisionMesh);
        pCollider.Enabled = collider_;

        (nDiscIndexStart, nDiscIndexEnd) = (start_, end_);
        return true;
    }

    /// <returns>The road's number of vertices.</returns>
    public int createTrack(int start_, int end_, BezierDiscretization right_, BezierDiscretization left_, ref float tex_coord_, int slot_)
    {
        if (left_.isNull())
        {
            setTrackMesh(null, slot_);
            return 0;
        }

        if (right_.numPoints() != left_.numPoints())
            return 0;

        Vector3[] vertices = TrackMeshes.getRoadVertices(start_, end_, right_, left_);
        var texCoords = new Vector2[vertices.Length];
        float u = tex_coord_;
        fMaxTrackElevation = float.MinValue;
        for (int right = 0; right < vertices.Length; right += 2)
        {
            // Measured diagonally across the road, so the texture repeats more often on a wide road.
            float advance = right == 0 ? 1 : Vector3.Distance(vertices[right], vertices[right - 1]) / Defines.fDiscreteLength;
            u += advance * WorldProperties.fTrackTillingFactorY;
            texCoords[right] = new Vector2(u, 0);
            texCoords[right + 1] = new Vector2(u, WorldProperties.fTrackTillingFactorX);
            fMaxTrackElevation = MathF.Max(fMaxTrackElevation, vertices[right].Y);
        }

        tex_coord_ = u % 1;
        setTrackMesh(createMesh(vertices, texCoords, TrackMeshes.getRoadTriangles(vertices.Length / 2)), slot_);
        return vertices.Length;
    }

    public void createCollider(Vector3[] right_, Vector3[] left_, int road_vertices_, int strips_) =>
        pCollider.Mesh = TrackMeshes.getColliderMesh(right_, left_, road_vertices_, strips_);

    private static ObjectPool createPool(int layer_, int kind_)
    {
        var pool = new ObjectPool(
            WorldProperties.nPropsPoolsSize[layer_], WorldProperties.pLayerPrefabs[layer_, kind_], Defines.pThis.instancesLayers[layer_], "");

        // A template is a recipe and cannot be changed, so its copies are switched one by one.
        foreach (var holder in pool.mList.mListBackup)
            WorldProps.enablePropShadows(holder.pData?.mObject, PerformanceSettings.bPropsShadowsEnabled);
        return pool;
    }

    private static Mesh createMesh(Vector3[] vertices_, Vector2[] tex_coords_, int[] triangles_)
    {
        var colors = new Color[vertices_.Length];
        Array.Fill(colors, mColorTrackSides);
        var mesh = new Mesh { Vertices = vertices_, Colors = colors, TexCoords = tex_coords_, Triangles = triangles_ };
        Util.calculateVertexNormals(mesh, false);
        return mesh;
    }

    private void setTrackMesh(Mesh? mesh_, int slot_)
    {
        pFilterTrack.Mesh = mesh_;
        Minimap.getPiece(slot_).setMesh(mesh_);
    }
}
