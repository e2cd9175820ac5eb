namespace Corvalle.Content;

// Fittings that come in pairs are given once, on the +x side.
internal sealed partial class Workshop
{
    /// <summary>Lamps in chrome rims, in pods that run back into the wings if a paint is given.</summary>
    public void Headlamps(float x, float y, float radius, MeshBuilder? pod = null, float proud = 0.04f) =>
        Headlamps(On(View.Front, x, y) - Vectors.Forward * proud, radius, pod, podLength: 4);

    public void Headlamps(Vector3 place, float radius, MeshBuilder? pod, float podLength)
    {
        MeshBuilder Aimed(MeshBuilder pen) => pen.Mirrored().At(place).Turn(-90, 0, 0).Scale(radius);
        Aimed(Trim).Paint(Finish.Chrome).Lathe(10, (1.16f, pod is null ? -0.9f : -0.15f), (1.12f, 0.18f), (0.86f, 0.2f));
        Aimed(Trim).Paint(Finish.Lens.Shade(0.9f), Finish.Lens.Shade(1.25f), 0.2f, 0.5f)
            .Lathe(10, (0.86f, 0.2f), (0.55f, 0.44f), (0, 0.54f));
        if (pod is not null)
            Aimed(pod).Lathe(10, (0, -podLength), (0.95f, -podLength * 0.45f), (1.14f, -0.1f));
    }

    /// <summary>Small coloured lamps on chrome bases; tallness and depth stretch them.</summary>
    public void Lamps(View view, float x, float y, float radius, Color color, float tallness = 1, float depth = 1) =>
        Lamps(On(view, x, y), view, radius, color, tallness, depth);

    public void Lamps(Vector3 place, View view, float radius, Color color, float tallness = 1, float depth = 1)
    {
        MeshBuilder pen = Trim.Mirrored().At(place).Scale(radius, radius * tallness, radius * depth).Towards(view.Outwards);
        pen.Paint(Finish.Chrome).Lathe(8, (1.35f, -1.2f), (1.2f, 0.38f), (0, 0.38f));
        pen.Paint(color).Lathe(8, (1, 0.38f), (0.7f, 0.95f), (0, 1.2f));
    }

    /// <summary>A dark mouth in a chrome surround, with bars across and upright.</summary>
    public void Grille(float y, float width, float height, float radius, int across, int upright)
    {
        Vector2[] outline = Outlines.RoundedRectangle(width, height, radius);
        Decal(Trim.Paint(Finish.Cavity), View.Front, (0, y), outline, layer: 3);
        Chrome.Tube(0.032f, 4, Trace(View.Front, 0.03f, [.. outline.Append(outline[0]).Select(point => (point.X, y + point.Y))]));
        MeshBuilder bars = Trim.Paint(Finish.Satin).Smooth(125);
        foreach (float up in Inside(height, across))
            bars.Tube(0.018f, 3, Trace(View.Front, 0.04f, (-Reach(width, height, up), y + up), (Reach(width, height, up), y + up)));
        foreach (float x in Inside(width, upright))
            bars.Tube(0.016f, 3, Trace(View.Front, 0.04f, (x, y - Reach(height, width, x)), (x, y + Reach(height, width, x))));

        static IEnumerable<float> Inside(float span, int count) => Outlines.Steps(-span / 2, span / 2, count + 1).Skip(1).SkipLast(1);

        float Reach(float length, float breadth, float offset)
        {
            float intoCorner = Math.Max(0, Math.Abs(offset) - breadth / 2 + radius);
            return length / 2 - radius + MathF.Sqrt(radius * radius - intoCorner * intoCorner);
        }
    }

    /// <summary>A blade that wraps round the nose or the tail, with a pair of overriders unless their offset is 0.</summary>
    public void Bumper(
        View end, float y, float halfWidth, float wrap = 0.3f, float overriders = 0.38f, float thickness = 0.065f, float clearance = 0.05f)
    {
        float tip = Math.Abs(On(end, 0, y + thickness).Z) + clearance;
        var plan = new CabinLevel(y, -tip, 0, halfWidth, wrap);
        Vector3[] half = [.. new[] { 0.25f, 0.5f, 0.72f, 0.95f }.Select(plan.At)];
        Vector3[] path = [.. Enumerable.Reverse(half).Select(point => point with { X = -point.X }), plan.At(0), .. half];
        MeshBuilder pen = Chrome.Turn(0, end == View.Rear ? 180 : 0, 0).Smooth(85);
        pen.Sweep([.. Outlines.Circle(thickness, 6).Select(point => point * new Vector2(0.8f, 1.15f))], path);
        if (overriders > 0)
            pen.Mirrored().At(overriders, y + 0.03f, -tip - 0.02f).Lathe(5, (0, -0.13f), (0.055f, -0.06f), (0.05f, 0.08f), (0, 0.14f));
    }

    public void NumberPlate(float y)
    {
        MeshBuilder pen = Trim.Flat().At(On(View.Rear, 0, y)).Turn(0, 180, 0);
        pen.Paint(0xF4C542).Box(0.42f, 0.15f, 0.07f);
        pen.Paint(Finish.Cavity).At(0, 0, -0.04f).Scale(0.1f).Letter("CV57", strokeWidth: 0.18f);
    }

    /// <summary>A racing number on each side.</summary>
    public void Roundels(float z, float y, float radius, string number)
    {
        Decal(Trim.Mirrored().Paint(Finish.Cavity), View.Side, (z, y), Outlines.Circle(radius * 1.1f, 16));
        Decal(Trim.Mirrored().Paint(Finish.Ivory), View.Side, (z, y), Outlines.Circle(radius, 16), layer: 2);

        // Turned, not mirrored, to read properly from the other side.
        Vector3 place = On(View.Side, z, y) + Vectors.Right * 3 * DecalLift;
        Trim.Paint(Finish.Cavity).At(0, y, z).Around(2).At(place.X, 0, 0).Turn(0, -90, 0).Scale(1.2f * radius).Letter(number, 0.2f);
    }

    /// <summary>A bright moulding along both sides, drawn in (z, y).</summary>
    public void Moulding(params (float Z, float Y)[] line) =>
        Trim.Paint(Finish.Satin).Smooth(125).Mirrored().Tube(0.022f, 3, Trace(View.Side, 0.004f, line));

    /// <summary>Rolls a lip round the wheel arches.</summary>
    public void ArchLips(MeshBuilder pen, float radius = 0.032f)
    {
        foreach (float axle in stance.Axles)
        {
            Vector2[] arch = Outlines.Arc(Hull.ArchRadius(stance) + 0.015f, -4, 184, 8);
            Vector3[] lip = [.. arch.Select(point => On(View.Side, axle + point.X, stance.Wheel.Radius + point.Y))];
            pen.Mirrored().Smooth(125).Tube(radius, 3, lip);
        }
    }

    /// <summary>The shut lines and handles of doors between these edges, from front to rear.</summary>
    public void Doors(float bottom, float top, params float[] edges)
    {
        foreach (float z in edges)
            Stripe(Trim.Mirrored().Paint(Finish.Iron), View.Side, 0.012f, (z, bottom), (z, top));
        foreach (float z in edges.Skip(1))
            Chrome.Mirrored().Tube(0.02f, 4, On(View.Side, z - 0.24f, top - 0.09f, 0.02f), On(View.Side, z - 0.08f, top - 0.09f, 0.02f));
    }

    public void Mirrors(float x, float z)
    {
        MeshBuilder pen = Chrome.Mirrored().At(On(View.Top, x, z)).Tube(0.014f, 3, Vector3.Zero, new(0.04f, 0.08f, 0));
        pen.At(0.05f, 0.12f, 0).Turn(-90, 0, 0).Smooth(70).Lathe(7, (0, 0), (0.065f, 0), (0, 0.06f));
    }

    /// <summary>A tail fin: a blade that rises out of the wing and ends in a point that leans back.</summary>
    public void Fins(MeshBuilder pen, float x, float from, float to, float foot, float height, float splay = 0.05f)
    {
        Vector3[] Rib(float t)
        {
            float z = float.Lerp(from, to, t), rise = height * t * (0.4f + 0.6f * t), thickness = float.Lerp(0.1f, 0.08f, t);
            var tip = new Vector3(x + splay * t, foot + rise, z + 0.5f * rise * t);
            var root = new Vector3(x, foot - 0.12f, z);
            (Vector3 thick, Vector3 thin) = (Vectors.Right * thickness, Vectors.Right * 0.02f);
            return [root - thick, tip - thin, tip + thin, root + thick];
        }

        Vector3[][] ribs = [.. Outlines.Steps(0, 1, 5).Select(Rib)];
        pen.Mirrored().Smooth(50).Loft(ribs);
        Chrome.Mirrored().Tube(0.022f, 3, [.. ribs.Skip(1).Select(rib => (rib[1] + rib[2]) / 2)]);
    }

    /// <summary>The pipe that the exhaust comes from, and its twin on the other side if wanted.</summary>
    public void Tailpipe(float x, float y, float z, bool isTwin = false)
    {
        exhaust = new Vector3(isTwin ? 0 : x, y, z);
        MeshBuilder pen = (isTwin ? Chrome.Mirrored() : Chrome).At(x, y, z).Turn(90, 0, 0).Smooth(70);
        pen.Lathe(6, (0.045f, -0.45f), (0.055f, 0)).Paint(Finish.Cavity).Lathe(6, (0.055f, 0), (0, -0.02f));
    }
}
