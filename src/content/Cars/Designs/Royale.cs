/*
 * Builds a limousine from a narrow body, a cabin and two pairs of wings, added before any fitting
 * so that the skin is whole. The wings stand over the wheels, and the body itself has no arches.
 * The radiator is built in layers around its own centre, and Deliver closes the work.
 */
namespace Corvalle.Content;

/// <summary>A coachbuilt limousine with sweeping wings and an upright radiator.</summary>
internal static class Royale
{
    public static CarModel Build()
    {
        var car = new Workshop(new Stance(new Wheel(0.39f, Rim: 0x7A1F48) { HasWhitewall = true }, -1.42f, 1.25f, HalfTrack: 0.76f));
        car.Add(new Hull(new HullEnd(-1.92f, 0.12f, 0.85f, 0.94f), new HullEnd(2.12f, 0.45f, 0.6f, 0.55f))
        {
            HalfWidth = [(-1.9f, 0.38f), (-1.1f, 0.52f), (-0.3f, 0.74f), (0.9f, 0.75f), (1.5f, 0.6f), (2.1f, 0.56f)],
            Deck = [(-1.9f, 1.17f), (-0.5f, 1.2f), (1.3f, 1.17f), (2.1f, 0.86f)],
            Sill = 0.32f,
            Waist = 0.92f,
            Shoulder = 0.14f,
            Lower = Zone.Second,
            HasArches = false,
        });
        car.Add(new Cabin(new(1.15f, -0.5f, 1.58f, 0.66f, 0.24f, 0.5f), new(1.58f, -0.3f, 1.26f, 0.6f, 0.2f, 0.36f))
        {
            Crown = 0.17f,
            Pillars = Zone.Second,
            Windows = [(0, 0.6f), (0.95f, 1.44f), (1.52f, 2), (2.7f, 3)],
        });
        // Described once, 0.71 out from the middle; Workshop mirrors it to the other side as a
        // pair.
        var wing = new Hull(new HullEnd(-2.1f, 0.24f, 0.45f, 0.6f), new HullEnd(0.7f, 0.1f, 0.9f, 0.9f))
        {
            Offset = 0.71f,
            HalfWidth = [(-1.4f, 0.26f), (0.3f, 0.2f)],
            Deck = [(-2.1f, 0.8f), (-1.45f, 1.03f), (-0.85f, 0.86f), (-0.1f, 0.5f), (0.5f, 0.42f)],
            Sill = 0.31f,
        };
        car.Add(wing);
        // The copy keeps the Offset and Sill. It starts at z 0.6, before the front wing ends at
        // 0.7, so no gap opens between them.
        car.Add(wing with
        {
            Nose = new HullEnd(0.6f, 0.18f, 0.6f, 0.6f),
            Tail = new HullEnd(2.2f, 0.3f, 0.4f, 0.6f),
            HalfWidth = 0.25f,
            Deck = [(0.6f, 0.7f), (0.9f, 0.93f), (1.25f, 1), (1.7f, 0.85f), (2.2f, 0.5f)],
        });

        // Extrude hands back the pen at the radiator's centre, so the parts below are placed from
        // there.
        MeshBuilder radiator = car.Chrome.Smooth(40).At(0, 0.83f, -1.97f).Extrude(Outlines.RoundedRectangle(0.6f, 0.78f, 0.2f, 3), 0.14f);
        // The shell is 0.14 thick, so its front lies at -0.07. The plate at -0.075 and the bars at
        // -0.085 each clear the layer behind.
        radiator.At(0, 0, -0.075f).Paint(Finish.Cavity).Plate(Outlines.RoundedRectangle(0.48f, 0.66f, 0.15f, 3));
        radiator.At(0, 0, -0.085f).Paint(Finish.Satin).Row(7, 0.06f, 0, 0).Plate(0.028f, 0.62f);
        radiator.At(0, 0.45f, 0).Paint(Finish.Brass).Extrude(Outlines.Star(0.085f, 0.035f, 5), 0.03f);
        car.Headlamps(new Vector3(0.52f, 1.04f, -1.95f), 0.14f, car.Chrome, podLength: 2.6f);
        car.Lamps(new Vector3(0.42f, 0.62f, -2.04f), View.Front, 0.07f, Finish.Amber);
        car.Lamps(View.Rear, 0.72f, 0.6f, 0.05f, Finish.TailLamp, tallness: 1.4f);
        car.Bumper(View.Front, 0.38f, 0.92f, wrap: 0.1f, overriders: 0.5f, clearance: 0.22f);
        car.Bumper(View.Rear, 0.38f, 0.9f, wrap: 0.1f, overriders: 0, clearance: 0.12f);
        car.NumberPlate(0.6f);
        car.Moulding((-0.9f, 0.93f), (0.7f, 0.93f));
        car.Doors(0.56f, 1.08f, -0.3f, 0.36f);
        car.Chrome.Tube(0.018f, 3, car.Trace(View.Top, 0.005f, (0, -1.88f), (0, -0.55f)));
        car.Tailpipe(0.45f, 0.28f, 2.3f);
        return car.Deliver(0x8E2456, 0xF3DDB0);
    }
}
