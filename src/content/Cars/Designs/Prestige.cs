/*
 * Builds a low coupé through Workshop, with hull and cabin before all else. The grille and both
 * pairs of headlamps share the height 0.61 and are fitted to each other by their numbers alone.
 * Deliver comes last, as it turns the finished drawing into the model.
 */
namespace Corvalle.Content;

/// <summary>A long, low, pillarless coupé with four lamps in a full-width grille.</summary>
internal static class Prestige
{
    public static CarModel Build()
    {
        var car = new Workshop(new Stance(new Wheel(0.33f, Rim: 0xD9B25A) { HasWhitewall = true }, -1.5f, 1.25f, HalfTrack: 0.8f));
        car.Add(new Hull(new HullEnd(-2.35f, 0.16f, 0.93f, 0.88f, Rake: -0.22f), new HullEnd(2.45f, 0.18f, 0.92f, 0.85f, Rake: 0.2f))
        {
            HalfWidth = [(-2.4f, 0.92f), (0, 0.95f), (2.5f, 0.88f)],
            Deck = [(-2.4f, 0.83f), (-1.2f, 0.89f), (1, 0.89f), (2.5f, 0.76f)],
            Wings = [(-2.4f, 0.88f), (-1, 0.9f), (0.4f, 0.88f), (1.1f, 0.92f), (2.5f, 0.84f)],
            Sill = [(1.5f, 0.22f), (2.5f, 0.34f)],
            Waist = 0.55f,
            Shoulder = 0.08f,
            Lids = Zone.Second,
        });
        car.Add(new Cabin(new(0.88f, -0.8f, 1.45f, 0.8f, 0.36f, 0.25f), new(1.24f, -0.3f, 1.05f, 0.68f, 0.24f, 0.18f))
        {
            Crown = 0.06f,
            Pillars = Zone.Second,
            Windows = [(0, 0.68f), (0.82f, 1.5f), (1.54f, 1.8f), (2.58f, 3)],
        });

        car.Grille(0.61f, 1.62f, 0.27f, 0.06f, across: 3, upright: 0);
        // With a radius of 0.09 the outer pair ends at 0.77, inside the grille's half-width of
        // 0.81, and leaves 0.03 to the inner pair at 0.47.
        car.Headlamps(0.68f, 0.61f, 0.09f, proud: 0.06f);
        car.Headlamps(0.47f, 0.61f, 0.09f, proud: 0.06f);
        car.Lamps(View.Rear, 0.56f, 0.63f, 0.19f, Finish.TailLamp, tallness: 0.26f, depth: 0.25f);
        car.Bumper(View.Front, 0.35f, 0.95f, wrap: 0.2f, overriders: 0);
        car.Bumper(View.Rear, 0.42f, 0.91f, wrap: 0.22f, overriders: 0);
        car.NumberPlate(0.62f);
        // Trace cuts the three spans into 5, 6 and 7 edges of at most 0.28, so the rod follows the
        // curve of the wings instead of cutting through it.
        car.Chrome.Mirrored().Tube(0.02f, 3, car.Trace(View.Top, 0.005f, (0.8f, -2.34f), (0.84f, -1), (0.84f, 0.6f), (0.77f, 2.42f)));
        car.Moulding((-1.05f, 0.3f), (0.8f, 0.3f));
        car.ArchLips(car.Chrome, 0.024f);
        car.Doors(0.32f, 0.82f, -0.62f, 0.5f);
        car.Mirrors(0.86f, -0.62f);
        car.Tailpipe(0.6f, 0.3f, 2.52f, isTwin: true);
        return car.Deliver(0x7448C2, 0xF1E6D6);
    }
}
