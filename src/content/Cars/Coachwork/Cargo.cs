/*
 * Draws luggage, a driver and a seat from simple solids, as extension methods on a pen. The
 * methods are independent of one another. Each returns to a kept pen for its next piece, and so
 * counts on At, Turn and Paint leaving the pen they are called on unchanged.
 */
namespace Corvalle.Content;

/// <summary>What cars carry, drawn with a trim pen that stands where the thing does.</summary>
internal static class Cargo
{
    public static void Rack(this MeshBuilder pen, float width, float length)
    {
        const float RailHeight = 0.13f;
        MeshBuilder chrome = pen.Paint(Finish.Chrome).Smooth(125);
        Vector2[] rail = Outlines.RoundedRectangle(width, length, 0.1f, 1);
        // The first point is appended again to close the rail into a loop.
        chrome.Tube(0.022f, 3, [.. rail.Append(rail[0]).Select(point => new Vector3(point.X, RailHeight, point.Y))]);
        chrome.Mirrored().Row(2, 0, 0, length - 0.3f).Tube(0.018f, 3, new(width / 2, -0.12f, 0), new(width / 2, RailHeight, 0));
        pen.Flat().Paint(Finish.Wood).Row(2, 0, 0, length - 0.3f).Box(width, 0.03f, 0.08f);
    }

    public static void Suitcase(this MeshBuilder pen, float width, float height, float length, uint color)
    {
        // Raised by half its height, so that the case stands on the pen's place.
        pen = pen.Flat().At(0, height / 2, 0);
        pen.Paint(color).BevelledBox(width, height, length, 0.035f);
        // The straps are 0.012 larger than the case in height and length, so they stand out from
        // its faces.
        pen.Paint(Color.Hex(color).Shade(0.5f)).Row(2, width * 0.55f, 0, 0).Box(0.045f, height + 0.012f, length + 0.012f);
    }

    /// <summary>A slatted crate, heaped with fruit.</summary>
    public static void Crate(this MeshBuilder pen, float size, float height, uint fruit)
    {
        pen.Flat().Paint(Finish.Wood.Shade(0.5f)).Block(size - 0.03f, height - 0.02f, size - 0.03f);
        // Two bands of 0.4 of the height, set 0.56 apart, leave a gap of 0.16 in which the darker,
        // slightly narrower block shows.
        pen.Flat().Paint(Finish.Wood.Shade(1.1f)).At(0, height * 0.52f, 0).Row(2, 0, height * 0.56f, 0).Box(size, height * 0.4f, size);
        MeshBuilder heap = pen.At(0, height + 0.03f, 0).Paint(fruit).Smooth(80);
        heap.Turn(0, 45, 0).Around(4).At(size * 0.3f, 0, 0).Turn(0, 35, 0).Scale(1.25f, 1, 1).Blob(size * 0.2f, jitter: 0, detail: 0);
        heap.At(0, size * 0.18f, 0).Scale(1.25f, 1, 1).Blob(size * 0.2f, jitter: 0, detail: 0);
    }

    /// <summary>Head and shoulders above the pen, with dark glasses, under a cap, helmet or scarf.</summary>
    public static void Driver(this MeshBuilder pen, uint coat, uint headwear)
    {
        pen = pen.Smooth(80);
        pen.Paint(coat).Scale(1, 1, 0.7f).Lathe(7, (0.22f, -0.25f), (0.23f, 0.04f), (0.15f, 0.14f), (0, 0.17f));
        // The arms end at x = ±0.14, z = −0.4, beside the rim of the steering wheel drawn last, so
        // move the two together.
        pen.Paint(coat).Smooth(100).Mirrored().Tube(0.055f, 4, new(0.19f, 0.05f, 0), new(0.14f, 0, -0.4f));
        MeshBuilder head = pen.At(0, 0.28f, 0);
        head.Paint(Finish.Skin).Ball(0.135f, 8);
        // Tipped back by 35 degrees to leave the face clear.
        head.Paint(Finish.Enamel(headwear)).Turn(35, 0, 0).Lathe(10, (0.14f, -0.05f), (0.16f, 0.03f), (0.11f, 0.125f), (0, 0.165f));
        head.Paint(Finish.GlassLow).Mirrored().At(0.055f, 0.02f, -0.112f).Turn(-90, -20, 0).Lathe(6, (0.052f, 0), (0, 0.03f));
        // The profile ends where it began, which makes a ring with an open middle.
        pen.At(0, 0, -0.42f).Turn(65, 0, 0).Paint(Finish.Ivory).Lathe(8, (0.13f, 0), (0.17f, 0), (0.15f, 0.03f), (0.13f, 0));
    }

    public static void BenchSeat(this MeshBuilder pen, float width, Color cover)
    {
        pen.Paint(cover).At(0, 0, -0.22f).Flat().Box(width, 0.12f, 0.45f);
        // Two halves, set half a width apart, meet in the middle and lean back.
        pen.Paint(cover).At(0, 0.17f, 0.03f).Turn(14, 0, 0).Row(2, width / 2, 0, 0).BevelledBox(width / 2, 0.42f, 0.15f, 0.05f);
    }
}
