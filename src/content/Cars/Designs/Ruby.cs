/*
 * Builds a fastback through Workshop. Hull and cabin are added first, and the stripes are then
 * looked up on both, from nose to tail by way of the roof. Roundels, lamps and trim follow, and
 * Deliver gives the model its colours.
 */
namespace Corvalle.Content;

/// <summary>A long-nosed fastback with racing stripes.</summary>
internal static class Ruby
{
    public static CarModel Build()
    {
        var car = new Workshop(new Stance(new Wheel(0.37f, Rim: 0x2B2A30) { Spokes = 12, Width = 0.3f }, -1.2f, 1.15f, HalfTrack: 0.73f));
        car.Add(new Hull(new HullEnd(-2.15f, 0.5f, 0.58f, 0.6f), new HullEnd(1.95f, 0.28f, 0.8f, 0.8f, Rake: 0.15f))
        {
            HalfWidth = [(-2.1f, 0.84f), (-1.2f, 0.89f), (0, 0.84f), (1.15f, 0.91f), (2, 0.8f)],
            Deck = [(-2.15f, 0.76f), (-1.4f, 0.92f), (-0.4f, 0.99f), (1.2f, 0.98f), (1.95f, 0.9f)],
            Wings = [(-2.15f, 0.82f), (-1.25f, 0.99f), (0.1f, 0.91f), (1.1f, 1.02f), (1.95f, 0.88f)],
            Sill = [(-2.1f, 0.3f), (-1.5f, 0.24f), (1.4f, 0.24f), (2, 0.36f)],
            Shoulder = 0.22f,
            Tuck = 0.12f,
        });
        car.Add(new Cabin(new(0.96f, -0.5f, 1.74f, 0.66f, 0.45f, 0.85f), new(1.3f, -0.1f, 0.9f, 0.54f, 0.3f, 0.4f))
        {
            Crown = 0.11f,
            Roof = Zone.First,
            Windows = [(0, 0.68f), (0.84f, 1.72f), (1.86f, 2.14f), (2.58f, 3)],
            WindowHeight = (0.16f, 0.9f),
        });

        // The breaks leave out the sloping glass: from the cabin's base at -0.5 to its top at
        // -0.1, and again from 0.9 to 1.74 behind. Each band is 0.18 wide around 0.13, so a gap of
        // 0.08 stays between the mirrored pair.
        foreach ((float from, float to) in new[] { (-2.1f, -0.54f), (-0.07f, 0.88f), (1.72f, 1.95f) })
            car.Stripe(car.Second.Mirrored(), View.Top, 0.18f, (0.13f, from), (0.13f, to));
        car.Roundels(0.12f, 0.56f, radius: 0.17f, "5");
        car.Headlamps(0.63f, 0.73f, 0.125f, car.First, proud: 0.05f);
        car.Grille(0.52f, 0.8f, 0.22f, 0.105f, across: 1, upright: 5);
        car.Lamps(View.Rear, 0.6f, 0.72f, 0.06f, Finish.TailLamp);
        car.Lamps(View.Rear, 0.43f, 0.72f, 0.05f, Finish.Amber);
        car.Bumper(View.Rear, 0.48f, 0.8f, overriders: 0, thickness: 0.045f);
        car.NumberPlate(0.68f);
        car.Doors(0.3f, 0.82f, -0.32f, 0.58f);
        // Two steps give three strips, at 0.54, 0.62 and 0.7, between the front wheel and the
        // door.
        foreach (float y in Outlines.Steps(0.54f, 0.7f, 2))
            car.Moulding((-0.68f, y), (-0.42f, y));
        car.Mirrors(0.7f, -0.8f);
        car.Tailpipe(0.36f, 0.32f, 2.08f, isTwin: true);
        return car.Deliver(0xE01F35, 0xFFF4E0);
    }
}
