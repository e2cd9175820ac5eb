/*
 * Gives the whole loop a single collider and the minimap a strip of constant width. The create
 * method samples both verges, builds the strip from the road's two edges, then passes the strip's
 * vertex count on to the collider builder, so that order matters. State is static: initialize must
 * fetch the collider before reset or create touches it, and each successful build replaces the
 * previous one.
 */
namespace Corvalle.Game;

/// <summary>What a race needs of the whole loop at once: ground under every opponent, and the minimap's picture of the track.</summary>
public static class WorldPieceComplete
{
    public static MeshCollider pCollider = null!;

    /// <summary>The middle of the minimap's strip.</summary>
    public static Vector3 mMechCenter;

    public static void initialize() => pCollider = Defines.pThis.pWorldPieceCompleteCollider;

    public static void reset(bool enabled_) => pCollider.Enabled = enabled_;

    public static bool create(int start_, int end_, float width_scale_)
    {
        // A negative start is clamped before the range is tested, so -5 to 0 counts as empty and
        // returns false, leaving the earlier collider and strip in place.
        start_ = Math.Max(start_, 0);
        if (World.isEmptyDiscrete() || start_ >= end_)
            return false;

        Vector3[] right = createSide(0, start_, end_);
        Vector3[] left = createSide(1, start_, end_);
        int roadVertices = createMinimapMesh(start_, end_, World.mSideDrawn[0], World.mSideDrawn[1], width_scale_);
        createCollider(right, left, roadVertices, Defines.nSideStripsCollisionMesh);
        return true;
    }

    public static Vector3[] createSide(int side_, int start_, int end_)
    {
        // The curve offset starts at zero and its final value is dropped, because no further piece
        // continues from this one.
        float curveX = 0;
        return TrackMeshes.getSideVertices(side_, start_, end_, ref curveX);
    }

    public static Vector3 createSideAfterCurve(int side_, int row_, float curve_x_) => WorldPiece.createSideAfterCurve(side_, row_, curve_x_);

    public static void createCollider(Vector3[] right_, Vector3[] left_, int road_vertices_, int strips_) =>
        pCollider.Mesh = TrackMeshes.getColliderMesh(right_, left_, road_vertices_, strips_);

    /// <returns>The strip's number of vertices.</returns>
    public static int createMinimapMesh(int start_, int end_, BezierDiscretization right_, BezierDiscretization left_, float width_scale_)
    {
        if (left_.isNull())
        {
            Minimap.mPieceComplete.setMesh(null);
            return 0;
        }

        // Unlike a null left side, which clears the minimap's mesh, a mismatch keeps the old mesh
        // and centre.
        if (right_.numPoints() != left_.numPoints() || end_ < start_)
            return 0;

        Vector3[] vertices = TrackMeshes.getRoadVertices(start_, end_, right_, left_);
        var texCoords = new Vector2[vertices.Length];
        Vector3 sum = Vector3.Zero;
        float u = 0;
        for (int right = 0; right < vertices.Length; right += 2)
        {
            shrinkVertices(ref vertices[right], ref vertices[right + 1], width_scale_);
            sum += vertices[right] + vertices[right + 1];
            // The previous row is already shrunk, so the texture advances by the strip's own right
            // edge, not the road's.
            if (right > 0)
                u += Vector3.Distance(vertices[right - 2], vertices[right]) * WorldProperties.fTrackTillingFactorY;
            texCoords[right] = new Vector2(u, 0);
            texCoords[right + 1] = new Vector2(u, WorldProperties.fTrackTillingFactorX);
        }

        mMechCenter = sum / vertices.Length;
        Minimap.mPieceComplete.setMesh(
            new Mesh { Vertices = vertices, TexCoords = texCoords, Triangles = TrackMeshes.getRoadTriangles(vertices.Length / 2) });
        return vertices.Length;
    }

    /// <summary>Moves two edge points until they are the minimap's road width apart, whatever the real road's.</summary>
    public static void shrinkVertices(ref Vector3 p0_, ref Vector3 p1_, float width_scale_)
    {
        Vector3 across = p1_ - p0_;
        // Each edge moves by half the surplus: 10 apart with a product of 3 gives 5 - 3 = 2 each,
        // leaving 6. At 4 apart the move is -1, which widens the pair to 6 as well.
        Vector3 move = across.Normalized() * (across.Length() / 2 - Defines.fMinimapWidth * width_scale_);
        p0_ += move;
        p1_ -= move;
    }
}
