using Corvalle.Harness;

namespace Corvalle.Game.Tests;

/// <summary>
/// The road and its verges as a run builds them, piece after piece, seen from above: every level, rally and race, a
/// race at the scale of every car and over every lap, whose pieces begin at other points each time round.
/// </summary>
public class GroundTests
{
    /// <summary>Out to this share of its width the verge covers the ground beside every bit of road, on the inside of a bend too.</summary>
    private const float CoveredShareOfVerge = 0.9f;

    /// <summary>A rally's second time round the loop lays its pieces from other points; a race lasts six laps at most.</summary>
    private const int RallyLoops = 2, RaceLoops = 7;

    /// <summary>Two layers of verge lying over each other further apart in height than this cross as a crease.</summary>
    private const float CreaseHeight = 0.1f;

    /// <summary>
    /// Not the aim, which is none, but what is left: 40 pieces of four rallies still cross two layers of verge over 0.25
    /// to 8.75 square units each, where a corner's fan meets a sharp kink of the row inside it. A piece over this is a
    /// new fault.
    /// </summary>
    private const float MostCreaseLeft = 10;

    /// <summary>A verge's triangle laid over the road beside it by more than this far is a fold, not a seam.</summary>
    private const float RoadInsideBy = 0.5f;

    /// <param name="Laid">The verges as the rows step out from the edge, folds and all: what cars drive on, and what is drawn where nothing folds.</param>
    private sealed record Piece(int Start, int End, Vector3[] Road, Vector3[][] Verges, Vector3[][] Laid);

    /// <summary>
    /// Sky through the ground, a verge lying over the road, a triangle turned over, a crack where two pieces meet: each
    /// would show to a player. The ring draws three pieces at once; each is looked at with both its neighbours drawn.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelShapeTests.DrawnRoads), MemberType = typeof(LevelShapeTests))]
    public void TheGroundIsWholeOnEveryBend(string name, int car) => Isolated.Run(() =>
    {
        using var engine = new BareEngine();
        bool race = LevelShapeTests.Load(name, car);
        int points = World.mMiddleDiscrete.numPoints(), length = Defines.nWorldPieceLength;

        // The picture may only part from the ground that cars drive on where the loop closes.
        for (int side = 0; side < WorldProperties.nSides; side++)
        {
            Vector3[] driven = World.mSideDiscrete[side].mPoints!, drawn = World.mSideDrawn[side].mPoints!;
            Assert.All(Enumerable.Range(1, points - 2), i => Assert.Equal(driven[i], drawn[i]));
        }

        var pieces = new List<Piece>();
        var faults = new List<string>();
        VergeJoin[] joins = [new(), new()];
        float[] curves = new float[WorldProperties.nSides];
        int first = World.nDiscIndexStart, laps = race ? RaceLoops : RallyLoops;
        for (int from = first; from < first + laps * points; from += length)
        {
            int start = Math.Max(from, 0), end = from + length;
            if (start >= end)
                continue;

            var verges = new Vector3[WorldProperties.nSides][];
            var laid = new Vector3[WorldProperties.nSides][];
            for (int side = 0; side < WorldProperties.nSides; side++)
            {
                float curve = curves[side];
                uint random = KitRand.nState;
                Vector3[] driven = TrackMeshes.getSideVertices(side, start, end, ref curves[side], joins[side], out verges[side], out _);
                uint after = KitRand.nState;
                KitRand.nState = random;
                laid[side] = LayOut(side, start, end, curve);
                Assert.Equal(after, KitRand.nState);

                // The ground that cars drive on is laid exactly as always.
                int drivenVertices = (Defines.nSideStripsCollisionMesh + 1) * (end - start + 1);
                for (int vertex = 0; vertex < drivenVertices; vertex++)
                {
                    if (driven[vertex] != laid[side][vertex])
                        Assert.Fail($"{name}: the ground that cars drive on, on side {side} at vertex {vertex} of the piece from {start}, is at {driven[vertex]}, not {laid[side][vertex]}");
                }
            }

            pieces.Add(new Piece(start, end, TrackMeshes.getRoadVertices(start, end, World.mSideDrawn[0], World.mSideDrawn[1]), verges, laid));
            if (pieces.Count >= 2)
                faults.AddRange(FindCracks(pieces[^2], pieces[^1]));
        }

        faults.AddRange(FindNeedlessChanges(pieces));
        var rings = Enumerable.Range(1, pieces.Count - 2).ToArray();
        var found = new List<string>[rings.Length];
        Parallel.For(0, rings.Length, i => found[i] = FindFaults(pieces[rings[i] - 1], pieces[rings[i]], pieces[rings[i] + 1], points));
        faults.AddRange(found.SelectMany(list => list));
        // By kind, a few of each: the cracks come first as the pieces are laid, and would hide the rest.
        var kinds = faults.GroupBy(fault => string.Join(' ', fault.Split(' ').Take(3))).Select(kind => $"{kind.Count()} × {kind.Key}…:\n  {string.Join("\n  ", kind.Take(5))}");
        Assert.True(faults.Count == 0, $"{name} with car {car}: {faults.Count} faults:\n{string.Join('\n', kinds)}");
    });

    /// <summary>
    /// The verge as its rows step out from the edge, each a strip's width out from the one inside it and turning square
    /// to the edge at the piece's ends, at the height of the edge and the verge's curves, drawing the same random numbers
    /// in the same order as the game: what cars drive on, and what is drawn where nothing folds.
    /// </summary>
    private static Vector3[] LayOut(int side, int start, int end, float curve)
    {
        BezierDiscretization edge = World.mSideDiscrete[side];
        var row = new BezierDiscretization();
        row.copyFrom(edge, start, end);
        Vector3 directionFirst = edge.get(start + 1) - edge.get(start - 1), directionLast = edge.get(end + 1) - edge.get(end - 1);
        int points = end - start + 1, strips = WorldProperties.nSideStrips[side];
        var rows = new Vector3[(strips + 1) * points];
        for (int r = 0; r <= strips; r++)
        {
            float x = curve;
            for (int i = 0; i < points; i++)
            {
                rows[r * points + i] = row.get(i) + WorldPiece.createSideAfterCurve(side, r, x);
                x += WorldProperties.fSideCurveElevationStep[side];
                if (x > 1)
                    x -= 1;
            }

            bool stretched = WorldProperties.bFixSideBottomEnabled && r == strips - 1;
            float step = World.getSideSign(side) * WorldProperties.fSideSkewStep[side];
            row.skewPointsXZ(stretched ? step * WorldProperties.fFixSideBottomLastAmp : step, directionFirst, directionLast);
        }

        return rows;
    }

    /// <summary>
    /// Where the rows as they step out fold nowhere near, the verge is drawn exactly as they lie: a piece whose rows, and
    /// those of the two pieces on either side of it, neither run back, nor turn a triangle over, nor cross themselves.
    /// Its first column is the one the piece before drew, heights and all, so there only the place is compared.
    /// </summary>
    private static IEnumerable<string> FindNeedlessChanges(List<Piece> pieces)
    {
        bool[] folds = [.. pieces.Select(piece => Enumerable.Range(0, WorldProperties.nSides).Any(side => Folds(piece, side)))];
        for (int p = 2; p < pieces.Count - 2; p++)
        {
            if (folds.AsSpan(p - 2, 5).Contains(true))
                continue;

            Piece piece = pieces[p];
            int points = piece.End - piece.Start + 1;
            for (int side = 0; side < WorldProperties.nSides; side++)
            {
                for (int vertex = 0; vertex < piece.Laid[side].Length; vertex++)
                {
                    Vector3 laid = piece.Laid[side][vertex], drawn = piece.Verges[side][vertex];
                    if (vertex % points == 0 ? laid.Flat() != drawn.Flat() : laid != drawn)
                    {
                        yield return $"a row moved where nothing folds, in the piece from {piece.Start}, row {vertex / points} on side {side} at {piece.Start + vertex % points}";
                        break;
                    }
                }
            }
        }
    }

    private static bool Folds(Piece piece, int side)
    {
        Vector3[] rows = piece.Laid[side];
        int points = piece.End - piece.Start + 1, strips = WorldProperties.nSideStrips[side];
        int[] triangles = TrackMeshes.getSideTriangles(side, points, strips);
        for (int t = 0; t < triangles.Length; t += 3)
        {
            if (GroundRaster.Cross(rows[triangles[t]], rows[triangles[t + 1]], rows[triangles[t + 2]]) <= 0)
                return true;
        }

        for (int r = 0; r <= strips; r++)
        {
            for (int i = 0; i < points - 1; i++)
            {
                Vector3 a = rows[r * points + i], b = rows[r * points + i + 1];
                if (Vector3.Dot((b - a).Flat(), (World.mSideDrawn[side].get(piece.Start + i + 1) - World.mSideDrawn[side].get(piece.Start + i)).Flat()) <= 0)
                    return true;
                for (int j = i + 2; j < points - 1; j++)
                {
                    if (Crosses(a, b, rows[r * points + j], rows[r * points + j + 1]))
                        return true;
                }
            }
        }

        return false;
    }

    private static bool Crosses(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        GroundRaster.Cross(a, b, c) * GroundRaster.Cross(a, b, d) < 0 && GroundRaster.Cross(c, d, a) * GroundRaster.Cross(c, d, b) < 0;

    /// <summary>Two pieces meet on a column that both draw at the same place and height, on every row.</summary>
    private static IEnumerable<string> FindCracks(Piece before, Piece after)
    {
        if (before.End != after.Start)
            yield break;

        for (int side = 0; side < WorldProperties.nSides; side++)
        {
            int pointsBefore = before.End - before.Start + 1, pointsAfter = after.End - after.Start + 1;
            for (int r = 0; r <= WorldProperties.nSideStrips[side]; r++)
            {
                Vector3 end = before.Verges[side][r * pointsBefore + pointsBefore - 1], start = after.Verges[side][r * pointsAfter];
                if (end != start)
                    yield return $"a crack at {after.Start}, row {r} on side {side}: {end} against {start}";
            }
        }
    }

    /// <summary>The faults of the middle piece, drawn with its neighbours.</summary>
    private static List<string> FindFaults(Piece before, Piece piece, Piece after, int loop)
    {
        var faults = new List<string>();
        int points = piece.End - piece.Start + 1;
        var road = TrackMeshes.getRoadTriangles(points);
        var verges = new int[WorldProperties.nSides][];
        for (int side = 0; side < WorldProperties.nSides; side++)
            verges[side] = TrackMeshes.getSideTriangles(side, points, WorldProperties.nSideStrips[side]);

        // Nothing is turned over: a triangle that faces down is a strip folded back over its neighbour.
        void CheckFacing(Vector3[] vertices, int[] triangles, string what, int stride)
        {
            for (int t = 0; t < triangles.Length; t += 3)
            {
                if (GroundRaster.Cross(vertices[triangles[t]], vertices[triangles[t + 1]], vertices[triangles[t + 2]]) < -1e-3f)
                {
                    (int strip, int point) = Math.DivRem(triangles[t], stride);
                    faults.Add($"a triangle of the {what} is turned over at {piece.Start + point}, strip {strip}");
                    return;
                }
            }
        }

        CheckFacing(piece.Road, road, "road", 2 * points);
        for (int side = 0; side < WorldProperties.nSides; side++)
            CheckFacing(piece.Verges[side], verges[side], $"verge on side {side}", points);

        // What has to be covered: the road of this piece, and beside each of its segments the verge out to most of its width.
        var required = new List<(Vector3 A, Vector3 B, Vector3 C)>();
        for (int k = 0; k < points - 1; k++)
        {
            Vector3 r0 = piece.Road[2 * k], l0 = piece.Road[2 * k + 1], r1 = piece.Road[2 * k + 2], l1 = piece.Road[2 * k + 3];
            required.Add((r1, r0, l0));
            required.Add((l1, r1, l0));
            for (int side = 0; side < WorldProperties.nSides; side++)
            {
                Vector3 a = side == 0 ? r0 : l0, b = side == 0 ? r1 : l1;
                Vector3 outwards = new Vector3(a.Z - b.Z, 0, b.X - a.X).Normalized() * World.getSideSign(side) * GetReach(side) * CoveredShareOfVerge;
                required.Add((a, b, a + outwards));
                required.Add((a + outwards, b, b + outwards));
            }
        }

        var all = required.SelectMany(t => (Vector3[])[t.A, t.B, t.C]).ToArray();
        var min = new Vector2(all.Min(p => p.X), all.Min(p => p.Z)) - Vector2.One;
        var max = new Vector2(all.Max(p => p.X), all.Max(p => p.Z)) + Vector2.One;
        var wanted = new GroundRaster(min, max);
        foreach ((Vector3 a, Vector3 b, Vector3 c) in required)
            wanted.Cover(a, b, c);

        var ground = new GroundRaster(min, max);
        var roadOnly = new GroundRaster(min, max);
        var vergesOnly = new GroundRaster(min, max);
        foreach (Piece drawn in (Piece[])[before, piece, after])
        {
            int count = drawn.End - drawn.Start + 1;
            int[] roadTriangles = TrackMeshes.getRoadTriangles(count);
            ground.Cover(drawn.Road, roadTriangles);
            roadOnly.Cover(drawn.Road, roadTriangles);
            for (int side = 0; side < WorldProperties.nSides; side++)
            {
                int[] triangles = TrackMeshes.getSideTriangles(side, count, WorldProperties.nSideStrips[side]);
                ground.Cover(drawn.Verges[side], triangles);
                vergesOnly.Cover(drawn.Verges[side], triangles);
            }
        }

        // Creases: two layers of verge over each other, apart in height, within what this piece draws.
        var layers = new GroundLayers(min, max);
        var own = new GroundLayers(min, max);
        foreach (Piece drawn in (Piece[])[before, piece, after])
        {
            int count = drawn.End - drawn.Start + 1;
            for (int side = 0; side < WorldProperties.nSides; side++)
            {
                int[] triangles = TrackMeshes.getSideTriangles(side, count, WorldProperties.nSideStrips[side]);
                layers.Cover(drawn.Verges[side], triangles);
                if (drawn == piece)
                    own.Cover(drawn.Verges[side], triangles);
            }
        }

        int creased = 0;
        Vector3 firstCrease = default;
        for (int cell = 0; cell < layers.Cells; cell++)
        {
            if (own.Count(cell) > 0 && layers.Count(cell) >= 2 && layers.Spread(cell) > CreaseHeight && creased++ == 0)
                firstCrease = layers.Centre(cell);
        }

        if (creased * GroundLayers.CellSize * GroundLayers.CellSize > MostCreaseLeft)
            faults.Add($"two layers of verge cross {creased * GroundLayers.CellSize * GroundLayers.CellSize:F2} square units apart in height in the piece from {piece.Start % loop}, at {Nearest(firstCrease)}");

        // Sky through the ground: a patch of the road or the verge left uncovered, with ground all round it.
        (int holes, Vector3 firstHole) = FindEnclosed(wanted, ground);
        int overRoad = 0;
        Vector3 firstOverRoad = default;
        int inside = (int)MathF.Ceiling(RoadInsideBy / GroundRaster.CellSize);
        for (int z = 0; z < wanted.Height; z++)
        {
            for (int x = 0; x < wanted.Width; x++)
            {
                if (vergesOnly[x, z] && IsWellInside(roadOnly, x, z, inside) && overRoad++ == 0)
                    firstOverRoad = wanted.Centre(x, z);
            }
        }

        if (holes > 0)
            faults.Add($"sky shows through {holes * GroundRaster.CellSize * GroundRaster.CellSize:F2} square units of ground in the piece from {piece.Start % loop}, at {Nearest(firstHole)}");
        if (overRoad > 0)
            faults.Add($"a verge lies over {overRoad * GroundRaster.CellSize * GroundRaster.CellSize:F2} square units of road in the piece from {piece.Start % loop}, at {Nearest(firstOverRoad)}");
        return faults;
    }

    /// <summary>
    /// The cells of the road and the verge's width that are left uncovered and shut in by ground; an uncovered patch that
    /// opens onto the sky beyond the verge's reach, even through a corner narrower than a cell, is the ground's outline,
    /// not a hole.
    /// </summary>
    private static (int Cells, Vector3 First) FindEnclosed(GroundRaster wanted, GroundRaster ground)
    {
        int width = wanted.Width, height = wanted.Height, cells = 0;
        Vector3 first = default;
        var seen = new bool[width * height];
        var patch = new List<int>();
        var queue = new Queue<int>();
        for (int start = 0; start < seen.Length; start++)
        {
            (int sz, int sx) = Math.DivRem(start, width);
            if (seen[start] || !wanted[sx, sz] || ground[sx, sz])
                continue;

            bool open = false;
            patch.Clear();
            seen[start] = true;
            queue.Enqueue(start);
            while (queue.TryDequeue(out int cell))
            {
                (int z, int x) = Math.DivRem(cell, width);
                patch.Add(cell);
                open |= !wanted[x, z] || x == 0 || z == 0 || x == width - 1 || z == height - 1;
                foreach ((int nx, int nz) in ((int, int)[])[(x - 1, z), (x + 1, z), (x, z - 1), (x, z + 1), (x - 1, z - 1), (x + 1, z - 1), (x - 1, z + 1), (x + 1, z + 1)])
                {
                    int next = (nz * width) + nx;
                    if (nx >= 0 && nz >= 0 && nx < width && nz < height && !seen[next] && !ground[nx, nz])
                    {
                        seen[next] = true;
                        queue.Enqueue(next);
                    }
                }
            }

            if (!open)
            {
                if (cells == 0)
                    first = wanted.Centre(start % width, start / width);
                cells += patch.Count;
            }
        }

        return (cells, first);
    }

    private static bool IsWellInside(GroundRaster road, int x, int z, int cells)
    {
        if (x < cells || z < cells || x >= road.Width - cells || z >= road.Height - cells)
            return false;

        for (int dz = -cells; dz <= cells; dz++)
        {
            for (int dx = -cells; dx <= cells; dx++)
            {
                if (!road[x + dx, z + dz])
                    return false;
            }
        }

        return true;
    }

    /// <summary>How far the verge reaches from the edge of the road, past all its strips.</summary>
    private static float GetReach(int side)
    {
        int strips = WorldProperties.nSideStrips[side];
        float step = WorldProperties.fSideSkewStep[side];
        return WorldProperties.bFixSideBottomEnabled ? step * (strips - 1 + WorldProperties.fFixSideBottomLastAmp) : step * strips;
    }

    /// <summary>The track point nearest a place on the ground, which says where on the road to look.</summary>
    private static string Nearest(Vector3 place)
    {
        Vector3[] line = World.mMiddleDiscrete.mPoints!;
        int best = 0;
        for (int i = 1; i < line.Length; i++)
        {
            if ((line[i] - place).Flat().LengthSquared() < (line[best] - place).Flat().LengthSquared())
                best = i;
        }

        return $"({place.X:F1}, {place.Z:F1}), {(line[best] - place).Flat().Length():F1} from track point {best}";
    }
}
