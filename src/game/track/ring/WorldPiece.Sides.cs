using static Corvalle.Game.WorldProperties;

namespace Corvalle.Game;

public sealed partial class WorldPiece
{
    /// <summary>The rows next to the road, which lie exactly at its height.</summary>
    private const int nSmoothRows = 2;

    private const float fRoughnessHeight = 0.05f;

    /// <summary>Builds one verge and returns its vertices.</summary>
    public Vector3[] createSide(int side_, int start_, int end_, ref float tex_coord_, ref float curve_x_)
    {
        if (World.mSideDiscrete[side_].isNull())
        {
            pFilterSide[side_].Mesh = null;
            return [];
        }

        int strips = nSideStrips[side_], points = end_ - start_ + 1;
        Vector3[] vertices = TrackMeshes.getSideVertices(side_, start_, end_, ref curve_x_, World.mSideJoins[side_], out Vector3[] drawn, out (float First, float Last) ends);
        fMaxSideElevation[side_] = MathF.Max(ends.First, ends.Last);

        Vector2[] texCoords = getSideTexCoords(side_, drawn, points, ref tex_coord_);
        pFilterSide[side_].Mesh = createMesh(drawn, texCoords, TrackMeshes.getSideTriangles(side_, points, strips));
        return vertices;
    }

    /// <summary>How far a vertex of the verge lies above the edge of the road.</summary>
    public static Vector3 createSideAfterCurve(int side_, int row_, float curve_x_)
    {
        if (row_ < nSideStripsZero[side_])
            return row_ < nSmoothRows ? Vector3.Zero : Vectors.Up * KitRand.randFloat(-fRoughnessHeight, 2 * fRoughnessHeight);

        return Vectors.Up * getSideCurveHeight(side_, row_, curve_x_);
    }

    /// <summary>How far a vertex of the verge lies above the edge of the road by its curves alone, without the rough rows' jitter.</summary>
    public static float getSideCurveHeight(int side_, int row_, float curve_x_)
    {
        if (row_ < nSideStripsZero[side_])
            return 0;

        float camber = mSideCurveCamber[side_].Evaluate(fSideCurveCamberFactor[side_] * row_ % 1);
        float height = mSideCurveElevation[side_].Evaluate(curve_x_) * fSideCurveCamberAmp[side_] * camber;
        if (bFixSideBottomEnabled && row_ >= nSideStrips[side_])
            height += fFixSideBottomLastY;
        return height;
    }

    /// <summary>u runs along the road; v falls from 1 at its edge.</summary>
    public static Vector2[] getSideTexCoords(int side_, Vector3[] vertices_, int points_, ref float tex_coord_)
    {
        var texCoords = new Vector2[vertices_.Length];
        int strips = nSideStrips[side_];
        float u = tex_coord_;
        for (int column = 0; column < points_; column++)
        {
            if (column > 0)
                u += Vector3.Distance(vertices_[column - 1], vertices_[column]) * fSideTillingFactorX[side_];

            float across = 0;
            for (int row = 0; row <= strips; row++)
            {
                int vertex = row * points_ + column;
                if (row > 0)
                    across += Vector3.Distance(vertices_[vertex], vertices_[vertex - points_]);
                texCoords[vertex] = new Vector2(u, getFixedV(strips - row) ?? 1 - across * fSideTillingFactorY[side_]);
            }
        }

        tex_coord_ = u % 1;
        return texCoords;
    }

    /// <summary>The v that the level pins a row to, the row counted from the outside. Of two entries for a row the later wins.</summary>
    private static float? getFixedV(int offset_) =>
        !bFixSideBottomEnabled ? null
        : offset_ == nFixSideBottomLastIndexOffset5 ? fFixSideBottomLastV5
        : offset_ == nFixSideBottomLastIndexOffset4 ? fFixSideBottomLastV4
        : offset_ == nFixSideBottomLastIndexOffset3 ? fFixSideBottomLastV3
        : offset_ == nFixSideBottomLastIndexOffset2 ? fFixSideBottomLastV2
        : offset_ == nFixSideBottomLastIndexOffset1 ? fFixSideBottomLastV1
        : null;
}
