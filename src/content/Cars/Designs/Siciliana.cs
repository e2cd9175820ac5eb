/*
 * Builds a pickup from a short hull, a cabin and two pairs of wings, which make up the skin. The
 * load bed is a box drawn straight into First, so places on it are typed in, not looked up. The
 * bed and timber pens each carry their own origin, and the tailgate, rails and crates are placed
 * from it.
 */
namespace Corvalle.Content;

/// <summary>A round-nosed orchard pickup with a load of citrus.</summary>
internal static class Siciliana
{
    public static CarModel Build()
    {
        var car = new Workshop(new Stance(new Wheel(0.38f, Rim: 0xF7F1E1) { Width = 0.3f }, -1.25f, 1.15f, HalfTrack: 0.76f));
        car.Add(new Hull(new HullEnd(-1.95f, 0.4f, Width: 0.6f, Height: 0.72f), new HullEnd(0.42f, 0.15f, 0.9f, 0.95f))
        {
            HalfWidth = [(-2, 0.5f), (-1.1f, 0.6f), (-0.5f, 0.77f), (0.4f, 0.77f)],
            Deck = [(-2, 1.14f), (-1.3f, 1.22f), (-0.6f, 1.24f)],
            Sill = 0.32f,
            Shoulder = [(-1.2f, 0.3f), (-0.5f, 0.14f)],
            HasArches = false,
        });
        car.Add(new Cabin(new(1.2f, -0.76f, 0.39f, 0.7f, 0.3f, 0.22f), new(1.64f, -0.54f, 0.33f, 0.62f, 0.26f, 0.22f))
        {
            Crown = 0.17f,
            Windows = [(0.04f, 0.6f), (0.88f, 1.9f), (2.64f, 3)],
        });
        var wing = new Hull(new HullEnd(-1.92f, 0.25f, 0.5f, 0.6f), new HullEnd(-0.5f, 0.2f, 0.6f, 0.5f))
        {
            Offset = 0.7f,
            HalfWidth = 0.25f,
            Deck = [(-1.92f, 0.8f), (-1.3f, 1), (-0.85f, 0.88f), (-0.5f, 0.55f)],
            Sill = 0.32f,
            Lower = Zone.Second,
            Upper = Zone.Second,
        };
        car.Add(wing);
        // The nested copies move both ends and change the nose's rounding, but keep their widths
        // and heights.
        car.Add(wing with
        {
            Nose = wing.Nose with { Z = 0.52f, Rounding = 0.18f },
            Tail = wing.Tail with { Z = 1.9f },
            Deck = [(0.52f, 0.66f), (0.8f, 0.9f), (1.15f, 0.98f), (1.55f, 0.86f), (1.9f, 0.52f)],
        });
        // The board runs from z -0.6 to 0.6 and so overlaps both wings, which end at -0.5 and
        // begin again at 0.52.
        car.Trim.Paint(Finish.Rubber).Mirrored().At(0.78f, 0.35f, 0).Flat().Box(0.3f, 0.05f, 1.2f);

        car.Headlamps(new Vector3(0.68f, 0.94f, -1.8f), 0.13f, car.Second, podLength: 4);
        car.Grille(0.76f, 0.56f, 0.5f, 0.16f, across: 4, upright: 0);
        car.Bumper(View.Front, 0.4f, 0.9f, wrap: 0.18f, overriders: 0);
        car.Doors(0.42f, 1.08f, -0.48f, 0.22f);
        car.Chrome.Tube(0.022f, 3, car.Trace(View.Top, 0.005f, (0, -1.88f), (0, -1.7f), (0, -0.85f)));
        car.Tailpipe(0.4f, 0.34f, 2.05f);

        MeshBuilder bed = car.First.At(0, 0.78f, 1.22f).BevelledBox(1.2f, 0.62f, 1.52f, 0.05f);
        MeshBuilder timber = car.Trim.Flat().Paint(Finish.Wood).At(0, 1.1f, 1.22f);
        // The offset 0.76 is half the bed's length of 1.52, so this panel sits on the rear face
        // and stands out by 0.025.
        bed.At(0, 0.02f, 0.76f).BevelledBox(0.9f, 0.36f, 0.05f, 0.02f);
        // The leather paint stays with this chain; the lines after it start again from timber,
        // with its wood and its origin.
        timber.Paint(Finish.Leather).Box(1.06f, 0.02f, 1.38f).Mirrored().At(0.57f, 0.15f, 0).Row(3, 0, 0, 0.62f).Box(0.05f, 0.36f, 0.07f);
        timber.Mirrored().At(0.6f, 0.2f, 0).Row(2, 0, 0.16f, 0).Box(0.035f, 0.1f, 1.5f);
        timber.At(0.25f, 0, -0.38f).Crate(0.5f, 0.34f, 0xFFDD2E);
        timber.At(-0.24f, 0, 0.02f).Turn(0, 8, 0).Crate(0.5f, 0.26f, 0xFF9420);
        timber.At(0.26f, 0, 0.42f).Turn(0, -6, 0).Crate(0.48f, 0.2f, 0xFFDD2E);
        // A lookup from the rear would miss the bed, so the depth is given: 1.99, just past the
        // bed's end at 1.98.
        car.Lamps(new Vector3(0.52f, 0.66f, 1.99f), View.Rear, 0.055f, Finish.TailLamp);
        car.Chrome.Smooth(50).At(0, 0.44f, 2.02f).BevelledBox(1.5f, 0.11f, 0.1f, 0.035f);
        return car.Deliver(0xF8BE2C, 0x2F9463);
    }
}
