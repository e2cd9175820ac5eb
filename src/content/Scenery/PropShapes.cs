namespace Corvalle.Content;

/// <summary>
/// The roadside's vocabulary: trunks, crowns, walls, roofs and rocks, each standing on the pen. Levels give them their own
/// proportions and colours.
/// </summary>
public static class PropShapes
{
    /// <summary>How far stems and walls reach into the ground.</summary>
    public const float Footing = 1.5f;

    /// <summary>
    /// How far below its foot a landform flares on. Props stand plumb, and a hill as wide as a landform's base may fall away
    /// by metres below its downhill side.
    /// </summary>
    public const float Skirt = 5;

    // How much wider a landform is at the bottom of its skirt than where its own sides begin.
    private const float SkirtFlare = 1.25f;

    public static void Trunk(this MeshBuilder pen, uint colour, float height, float radius, int sides = 5) =>
        pen.At(0, -Footing, 0).Paint(colour).Cone(radius * 1.15f, height + Footing, sides, radius * 0.7f);

    /// <summary>A lumpy crown whose middle is at the pen, squashed or stretched by <paramref name="stretch"/>.</summary>
    public static void Crown(this MeshBuilder pen, uint colour, float radius, float stretch = 1, int seed = 0, float mottle = 0.12f) =>
        pen.Scale(1, stretch, 1).Paint(colour).Mottle(mottle).Blob(radius, 0.22f, seed);

    /// <summary>A flame-shaped evergreen: a column that swells a little and ends in a point.</summary>
    public static void Spire(this MeshBuilder pen, uint low, uint high, float height, float radius, int sides = 7)
    {
        pen.At(0, -Footing, 0).Paint(0x5A3A24).Cylinder(radius * 0.25f, Footing + 0.6f, 4);
        pen.At(0, 0.4f, 0).Paint(Color.Hex(low), Color.Hex(high), 0, height).Mottle(0.08f).Lathe(
            sides, (0, 0), (radius * 0.7f, 0), (radius, height * 0.28f), (radius * 0.82f, height * 0.62f), (radius * 0.3f, height * 0.9f),
            (0, height));
    }

    /// <summary>A fir: stacked skirts that narrow to the top.</summary>
    public static void Fir(this MeshBuilder pen, uint colour, float height, float radius, int tiers = 3, uint? snow = null)
    {
        pen.Trunk(0x5C3B26, height * 0.25f, radius * 0.14f);
        for (int tier = 0; tier < tiers; tier++)
        {
            float share = (float)tier / tiers;
            float y = height * (0.15f + 0.62f * share), skirt = radius * (1 - 0.55f * share);
            MeshBuilder layer = pen.At(0, y, 0).Turn(0, tier * 23, 0).Mottle(0.06f);
            layer.Paint(colour).Cone(skirt, height * (0.5f - 0.1f * share), 7);
            if (snow is { } white)
                layer.At(0, height * (0.3f - 0.06f * share), 0).Paint(white).Cone(skirt * 0.42f, height * (0.2f - 0.04f * share), 7);
        }
    }

    public static void Palm(this MeshBuilder pen, uint trunk, uint leaves, float height, float lean, int fronds = 7)
    {
        Vector3 top = new(lean, height, 0);
        pen.Paint(trunk).Mottle(0.1f).Tube(0.32f, 0.2f, 5, Outlines.Bend(new(0, -Footing, 0), new(lean * 0.1f, height * 0.55f, 0), top, 5));
        pen.At(top).Paint(0x6B4A2A).Ball(0.45f, 5);
        for (int frond = 0; frond < fronds; frond++)
        {
            MeshBuilder leaf = pen.At(top).Turn(0, frond * 360f / fronds + 11 * (frond % 2), 0).Paint(leaves);
            float droop = 1.2f + 0.5f * (frond % 3);
            leaf.Sheet(new(0, 0.1f, 0), new(0.55f, 0.35f, 1.4f), new(0, -droop, 3.4f), new(-0.55f, 0.35f, 1.4f));
        }
    }

    /// <summary>A low rounded shrub, wider than tall.</summary>
    public static void Bush(this MeshBuilder pen, uint colour, float width, float height, int seed = 0)
    {
        pen.At(0, height * 0.4f, 0).Crown(colour, width / 2, height / width * 1.6f, seed);
        pen.At(width * 0.3f, height * 0.3f, width * 0.1f).Crown(colour, width / 3.2f, 1, seed + 1);
    }

    /// <summary>
    /// A clipped hedge along z: a body that narrows a little to its top, leafy lumps along the top where the shears
    /// missed, and a ball clipped at each end.
    /// </summary>
    public static void Hedge(this MeshBuilder pen, uint colour, uint light, float length, float height, float width = 1.4f)
    {
        const int Lumps = 5;
        float body = height - 0.25f * width, ends = length - width;
        pen.At(0, -Footing, 0).Paint(colour).Mottle(0.1f).Block(width, body + Footing, ends, 0.92f);
        pen.At(0, body, 0).Row(Lumps, 0, 0, ends * 0.82f / (Lumps - 1)).Scale(1, 0.5f, 1.3f).Paint(light).Mottle(0.1f)
            .Blob(width * 0.47f, 0.18f, 11, detail: 0);
        MeshBuilder ball = pen.Row(2, 0, 0, ends).Smooth();
        ball.At(0, -Footing, 0).Paint(colour).Mottle(0.1f).Cylinder(width * 0.42f, Footing + body * 0.55f, 7);
        ball.At(0, body * 0.55f + width * 0.45f, 0).Paint(light).Mottle(0.08f).Blob(width * 0.55f, 0.12f, 12);
    }

    /// <summary>A wall along z, with a coping along its top.</summary>
    public static void Wall(this MeshBuilder pen, uint colour, uint coping, float length, float height, float thickness = 0.6f)
    {
        pen.At(0, -Footing, 0).Paint(colour).Mottle(0.05f).Block(thickness, height + Footing, length);
        pen.At(0, height, 0).Paint(coping).Block(thickness + 0.12f, 0.14f, length + 0.1f, 0.8f);
    }

    /// <summary>A house with a pitched roof whose ridge runs along z.</summary>
    public static void House(
        this MeshBuilder pen, uint walls, uint roof, float width, float height, float depth, float roofHeight, float hip = 0, float eaves = 0.35f)
    {
        pen.At(0, -Footing, 0).Paint(walls).Block(width, height + Footing, depth);
        pen.At(0, height, 0).Paint(roof).Mottle(0.04f).Roof(width + 2 * eaves, roofHeight, depth + 2 * eaves, hip);
    }

    /// <summary>Windows or doors on both long faces of a block of this width, along z.</summary>
    public static void Openings(this MeshBuilder pen, uint colour, float width, int count, float spacing, float y, float w, float h) =>
        pen.At(0, y, 0).Row(count, 0, 0, spacing).Mirrored().At(width / 2 + 0.02f, 0, 0).Turn(0, -90, 0).Paint(colour).Plate(w, h);

    /// <summary>
    /// Framed windows with a sill on both long faces of a block of this width, along z; with shutters folded back on either
    /// side when they have a colour.
    /// </summary>
    public static void Windows(
        this MeshBuilder pen, uint glass, uint frame, uint? shutters, float width, int count, float spacing, float y, float w, float h)
    {
        MeshBuilder face = pen.At(0, y, 0).Row(count, 0, 0, spacing).Mirrored().At(width / 2 + 0.02f, 0, 0).Turn(0, -90, 0);
        face.Paint(frame).Plate(w + 0.2f, h + 0.2f);
        face.At(0, 0, -0.01f).Paint(glass).Plate(w, h);
        face.At(0, -h / 2 - 0.1f, -0.08f).Paint(frame).Box(w + 0.34f, 0.12f, 0.16f);
        if (shutters is { } colour)
            face.At(0, 0, -0.02f).Mirrored().At(w * 0.78f, 0, 0).Paint(colour).Plate(w * 0.52f, h + 0.1f);
    }

    /// <summary>A door in a frame on the −z face of a block that ends at the pen, under a little tiled hood.</summary>
    public static void Doorway(this MeshBuilder pen, uint door, uint frame, uint hood, float w = 1, float h = 2)
    {
        MeshBuilder face = pen.At(0, 0, -0.02f);
        face.At(0, h / 2, 0).Paint(frame).Plate(w + 0.24f, h + 0.12f);
        face.At(0, h / 2 - 0.02f, -0.01f).Paint(door).Plate(w, h);
        face.At(0, -0.1f, -0.3f).Paint(frame).Box(w + 0.6f, 0.2f, 0.6f);
        face.At(0, h + 0.18f, -0.3f).Turn(0, 90, 0).Paint(hood).Roof(0.7f, 0.22f, w + 0.7f);
    }

    /// <summary>A post with a lamp on top that shines by itself.</summary>
    public static void Lamp(this MeshBuilder pen, uint post, uint light, float height, float arm = 0)
    {
        pen.At(0, -Footing, 0).Paint(post).Cylinder(0.16f, height + Footing, 6);
        pen.At(0, -0.1f, 0).Paint(post).Cylinder(0.3f, 0.7f, 6);
        MeshBuilder head = pen.At(arm, height, 0);
        if (arm != 0)
            pen.Paint(post).Tube(0.1f, 4, new(0, height - 0.3f, 0), new(arm * 0.5f, height + 0.25f, 0), new(arm, height + 0.2f, 0));
        head.Smooth().Glow(light, 0.85f).Ball(0.42f, 8);
        head.At(0, 0.3f, 0).Paint(post).Cone(0.5f, 0.35f, 6);
    }

    /// <summary>A rock or boulder, its lower part hidden in the ground.</summary>
    public static void Rock(this MeshBuilder pen, uint colour, float width, float height, int seed = 0) =>
        pen.At(0, height * 0.3f, 0).Scale(1, height / width * 1.4f, 0.85f).Paint(colour).Mottle(0.12f).Flat().Blob(width / 2, 0.3f, seed);

    /// <summary>A flat-topped butte with a stepped, banded face.</summary>
    public static void Mesa(this MeshBuilder pen, uint low, uint high, float radius, float height, int seed = 0)
    {
        pen.At(0, -Footing * 2, 0).Paint(Color.Hex(low), Color.Hex(high), 0, height).Mottle(0.06f)
            .Lathe(9, (0, -Skirt), (radius * 1.3f * SkirtFlare, -Skirt), (radius * 1.3f, 0), (radius * 1.05f, height * 0.45f), (radius * 0.9f, height * 0.5f),
                (radius * 0.82f, height + Footing * 2), (0, height + Footing * 2));
        pen.At(0, height * 0.62f, 0).Paint(0xF2D2A0).Mottle(0.04f).Cone(radius * 0.89f, height * 0.06f, 9, radius * 0.87f);
        pen.At(radius * 0.5f, -Footing, radius * 0.3f).Rock(low, radius * 1.1f, radius * 0.5f, seed);
    }

    /// <summary>
    /// A craggy mountain: a summit with a lower shoulder, its faces cut at odd angles, its rock paler towards the top, and
    /// white above a ragged snowline at <paramref name="snowline"/> of its height.
    /// </summary>
    public static void Mountain(this MeshBuilder pen, uint low, uint high, uint snow, float radius, float height, float snowline, int seed = 0)
    {
        pen.Crag(low, high, snow, radius, height, snowline, seed);
        pen.At(radius * 0.55f, 0, -radius * 0.2f).Turn(0, 70, 0).Crag(low, high, snow, radius * 0.6f, height * 0.55f, snowline * 1.1f, seed + 1);
    }

    private static void Crag(this MeshBuilder pen, uint low, uint high, uint snow, float radius, float height, float snowline, int seed)
    {
        const int Sides = 7;
        float[] levels = [-Footing * 2 / height, 0.3f, snowline, 0.8f, 1];
        float[] widths = [1.1f, 0.7f, 1 - snowline * 0.95f, 0.2f, 0.02f];
        Vector3[][] rings = [.. levels.Select((level, ring) => Enumerable.Range(0, Sides).Select(i =>
        {
            float angle = MathF.Tau * (i + 0.3f * Scatter.Of(i + 10 * ring, seed)) / Sides;
            float reach = radius * widths[ring] * (1 + 0.25f * Scatter.Of(i + 10 * ring + 5, seed));
            float y = height * (level + (ring is > 0 and < 4 ? 0.05f * Scatter.Of(i + 10 * ring + 7, seed) : 0));
            Vector3 lean = ring == 4 ? new(radius * 0.12f, 0, 0) : Vector3.Zero;
            return new Vector3(MathF.Cos(angle) * reach, y, MathF.Sin(angle) * reach) + lean;
        }).ToArray())];

        MeshBuilder faces = pen.Flat();
        Vector3[] skirt = [.. rings[0].Select(point => new Vector3(point.X * SkirtFlare, point.Y - Skirt, point.Z * SkirtFlare))];
        faces.Paint(point => Color.Lerp(Color.Hex(low), Color.Hex(high), Math.Clamp(point.Y / (height * snowline), 0, 1))).Loft([skirt, .. rings[..3]]);
        faces.Paint(snow).Loft([.. rings[2..].Select(ring => ring.Select(point => point * new Vector3(1.02f, 1, 1.02f)).ToArray())]);
    }

    /// <summary>A broad rounded hill.</summary>
    public static void Hill(this MeshBuilder pen, uint low, uint high, float radius, float height) =>
        pen.At(0, -Footing * 2, 0).Paint(Color.Hex(low), Color.Hex(high), 0, height).Mottle(0.05f).Smooth(40)
            .Lathe(10, (0, -Skirt), (radius * SkirtFlare, -Skirt), (radius, 0), (radius * 0.85f, height * 0.35f), (radius * 0.55f, height * 0.75f), (radius * 0.2f, height + Footing),
                (0, height + Footing * 2));

    /// <summary>A post with a round cap, in two bands.</summary>
    public static void Bollard(this MeshBuilder pen, uint body, uint band, float height = 1.1f)
    {
        pen.At(0, -Footing, 0).Paint(body).Cylinder(0.22f, height + Footing, 6);
        pen.At(0, height * 0.7f, 0).Paint(band).Cylinder(0.24f, height * 0.14f, 6);
        pen.At(0, height, 0).Paint(body).Dome(0.22f, 0.16f, 6);
    }

    /// <summary>A clump of flower heads over low leaves.</summary>
    public static void Flowers(this MeshBuilder pen, uint leaves, uint petals, uint heart, int seed = 0)
    {
        pen.At(0, 0.1f, 0).Crown(leaves, 0.7f, 0.5f, seed);
        for (int i = 0; i < 5; i++)
        {
            float angle = i * 1.3f + seed, distance = 0.25f + 0.12f * i;
            MeshBuilder head = pen.At(MathF.Cos(angle) * distance, 0.45f + 0.06f * (i % 3), MathF.Sin(angle) * distance);
            head.Paint(petals).Cone(0.26f, 0.12f, 5, 0.3f);
            head.At(0, 0.1f, 0).Paint(heart).Ball(0.1f, 4);
        }
    }

    /// <summary>A picket or rail fence along z.</summary>
    public static void Fence(this MeshBuilder pen, uint colour, float length, float height, int posts)
    {
        pen.Row(posts, 0, 0, length / (posts - 1)).At(0, -Footing, 0).Paint(colour).Block(0.18f, height + Footing, 0.18f);
        pen.Row(2, 0, height * 0.45f, 0).At(0, height * 0.3f, 0).Paint(colour).Box(0.08f, 0.14f, length);
    }

    /// <summary>A billboard facing the road, on two legs.</summary>
    public static void Billboard(this MeshBuilder pen, uint frame, float width, float height, float legs, Action<MeshBuilder> picture)
    {
        pen.Row(2, 0, 0, width * 0.6f).At(0, -Footing, 0).Paint(frame).Block(0.22f, legs + Footing, 0.22f);
        MeshBuilder board = pen.At(0, legs + height / 2, 0);
        board.Paint(frame).Box(0.3f, height + 0.3f, width + 0.3f);
        picture(board.Around(2).Turn(0, 90, 0).At(0, 0, -0.17f));
    }

    /// <summary>A striped sunshade on a pole.</summary>
    public static void Parasol(this MeshBuilder pen, uint pole, uint first, uint second, float height, float radius, int panels = 8)
    {
        pen.At(0, -Footing, 0).Paint(pole).Cylinder(0.07f, height + Footing, 4);
        for (int panel = 0; panel < panels; panel++)
        {
            float from = MathF.Tau * panel / panels, to = MathF.Tau * (panel + 1) / panels;
            Vector3 Rim(float angle) => new(MathF.Cos(angle) * radius, height - 0.45f, MathF.Sin(angle) * radius);
            pen.Paint(panel % 2 == 0 ? first : second).Sheet(new(0, height + 0.2f, 0), Rim(to), Rim(from));
        }
    }

    /// <summary>A snowman in three balls, with a carrot nose towards −z.</summary>
    public static void Snowman(this MeshBuilder pen, uint snow, uint scarf)
    {
        MeshBuilder soft = pen.Smooth().Paint(snow);
        soft.At(0, 0.5f, 0).Ball(0.75f, 8);
        soft.At(0, 1.45f, 0).Ball(0.52f, 8);
        soft.At(0, 2.15f, 0).Ball(0.36f, 8);
        pen.At(0, 1.85f, 0).Paint(scarf).Cylinder(0.4f, 0.16f, 8);
        pen.At(0, 2.15f, -0.3f).Towards(-Vectors.Forward).Paint(0xF08A24).Cone(0.08f, 0.35f, 4);
        pen.At(0, 2.42f, 0).Paint(0x2A2A30).Cylinder(0.3f, 0.08f, 8);
        pen.At(0, 2.46f, 0).Paint(0x2A2A30).Cylinder(0.2f, 0.36f, 8);
    }

    /// <summary>
    /// A ribbed column cactus with an arm or more, each turned a good way round from the last, so that one shows from
    /// every side.
    /// </summary>
    public static void Cactus(this MeshBuilder pen, uint colour, float height, int arms = 2)
    {
        MeshBuilder green = pen.Paint(colour).Smooth(60);
        green.At(0, -Footing, 0).Lathe(8, (0, 0), (0.42f, 0), (0.45f, height + Footing - 0.3f), (0.25f, height + Footing), (0, height + Footing + 0.05f));
        for (int arm = 0; arm < arms; arm++)
        {
            float y = height * (0.32f + 0.14f * arm), reach = 1.2f - 0.15f * arm, rise = height * (0.35f - 0.05f * arm);
            MeshBuilder branch = green.Turn(0, 20 + arm * 130, 0);
            branch.Tube(0.28f, 0.24f, 6, Outlines.Bend(new(0.3f, y, 0), new(reach, y, 0), new(reach - 0.1f, y + rise, 0), 4));
            branch.At(reach - 0.1f, y + rise, 0).Ball(0.24f, 6);
        }
    }

    /// <summary>A faceted crystal or ice spike, leaning a little.</summary>
    public static void Shard(this MeshBuilder pen, Color low, Color high, float height, float radius, float lean = 0) =>
        pen.At(0, -Footing, 0).Turn(0, 0, lean).Paint(low, high, 0, height).Lathe(5, (0, 0), (radius, 0), (radius * 0.9f, (height + Footing) * 0.7f), (0, height + Footing));
}
