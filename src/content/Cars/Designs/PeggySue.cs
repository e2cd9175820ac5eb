/*
 * Builds a convertible through Workshop. The hull is the one shape added, so it alone makes the
 * skin; the windscreen, seats and driver are drawn straight into the meshes. Fittings that need a
 * place on the body come after the hull, and Deliver comes last.
 */
namespace Corvalle.Content;

/// <summary>A candy-coloured convertible with its spare wheel on the tail.</summary>
internal static class PeggySue
{
    public static CarModel Build()
    {
        // Kept in a variable because the spare on the tail is a copy of it, cut down to radius
        // 0.32 and width 0.2.
        var wheel = new Wheel(0.35f, Rim: 0xF0648F) { HasWhitewall = true };
        var car = new Workshop(new Stance(wheel, -1.25f, 1.1f, HalfTrack: 0.76f));
        car.Add(new Hull(new HullEnd(-2.02f, Width: 0.84f, Rake: -0.12f), new HullEnd(2, Width: 0.85f))
        {
            HalfWidth = [(-2, 0.87f), (-0.3f, 0.91f), (2, 0.86f)],
            Deck = [(-2, 0.88f), (-1.4f, 0.98f), (-0.6f, 1.02f), (1.2f, 1), (2, 0.86f)],
            Wings = [(-2, 0.98f), (-1.2f, 1), (0.3f, 0.94f), (0.9f, 0.98f), (2, 0.94f)],
            Waist = [(-0.9f, 0.76f), (0, 0.68f), (0.7f, 0.5f)],
            Shoulder = 0.15f,
            Lower = Zone.Second,
            Cockpit = (-0.5f, 1),
        });

        car.Headlamps(0.67f, 0.8f, 0.135f, car.First);
        car.Grille(0.57f, 1.04f, 0.22f, 0.1f, across: 0, upright: 7);
        car.Bumper(View.Front, 0.37f, 0.9f, overriders: 0.56f, thickness: 0.075f);
        car.Bumper(View.Rear, 0.37f, 0.9f, overriders: 0);
        // These points follow the hull's Waist, with (0, 0.68) in both, so the strip runs along
        // the line where the Lower colour begins; move them together.
        car.Moulding((-0.85f, 0.755f), (-0.4f, 0.73f), (0, 0.68f), (0.35f, 0.6f), (0.68f, 0.505f));
        car.ArchLips(car.Chrome, 0.026f);
        car.Doors(0.3f, 0.88f, -0.55f, 0.42f);
        car.Mirrors(0.78f, -0.85f);
        car.Fins(car.First, 0.72f, 0.7f, 1.95f, foot: 0.96f, height: 0.17f);
        car.Lamps(View.Rear, 0.69f, 0.72f, 0.085f, Finish.TailLamp);
        car.Tailpipe(0.6f, 0.26f, 2.14f, isTwin: true);
        (wheel with { Radius = 0.32f, Width = 0.2f }).Draw(car.Trim.At(0, 0.74f, 2.13f).Turn(82, 0, 0));

        new Cabin(new(0.98f, -0.76f, 1, 0.76f), new(1.34f, -0.52f, 1, 0.68f, 0.3f)) { Windows = [(0, 0.9f)] }.RaiseWindscreen(car.Trim);
        car.Trim.At(0, 0.7f, 0.22f).BenchSeat(1.36f, Finish.Ivory);
        car.Trim.At(0, 0.7f, 0.86f).BenchSeat(1.36f, Finish.Ivory);
        // Reaching from z 0.97 to 1.27, the box covers the cockpit's rear edge at 1.
        car.Second.At(0, 1, 1.12f).BevelledBox(1.4f, 0.13f, 0.3f, 0.055f);
        car.Trim.At(0.34f, 0.98f, 0.05f).Driver(coat: 0x35B6C4, headwear: 0xFFD34D);
        return car.Deliver(0xFA6F9C, 0xFFF6EA);
    }
}
