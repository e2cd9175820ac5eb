/*
 * Builds one finished car model in a single call to Build. The hull and cabin are added first,
 * because the fittings after them take their depth from those panels. The last step, Deliver,
 * turns everything drawn into meshes and sets the two body colours.
 */
namespace Corvalle.Content;

/// <summary>A jet-age flagship: wrapped glass, rocket lamps and the tallest fins on the road.</summary>
internal static class Admiral
{
    public static CarModel Build()
    {
        var car = new Workshop(new Stance(new Wheel(0.36f, Rim: 0x2063D6) { HasWhitewall = true }, -1.4f, 1.2f, HalfTrack: 0.81f));
        car.Add(new Hull(new HullEnd(-2.2f, 0.25f, 0.88f, 0.8f, Rake: -0.15f), new HullEnd(2.25f, 0.22f, 0.9f, 0.8f))
        {
            HalfWidth = [(-2.2f, 0.93f), (-0.2f, 0.97f), (2.3f, 0.91f)],
            Deck = [(-2.2f, 0.93f), (-1.4f, 1.02f), (1, 1.04f), (2.3f, 0.88f)],
            Wings = [(-2.2f, 1.02f), (-1, 1.03f), (2.3f, 0.98f)],
            Shoulder = 0.14f,
        });
        car.Add(new Cabin(new(1.01f, -0.85f, 1.4f, 0.8f, 0.5f, 0.5f), new(1.43f, -0.48f, 0.98f, 0.7f, 0.32f, 0.3f))
        {
            Crown = 0.1f,
            Pillars = Zone.Second,
            Windows = [(0, 0.9f), (1.03f, 1.48f), (1.54f, 1.96f), (2.14f, 3)],
        });

        car.Grille(0.58f, 1.5f, 0.22f, 0.1f, across: 1, upright: 8);
        car.Headlamps(0.72f, 0.85f, 0.125f, car.First, proud: 0.07f);
        car.Bumper(View.Front, 0.37f, 0.97f, overriders: 0, thickness: 0.085f);
        car.Bumper(View.Rear, 0.39f, 0.95f, overriders: 0, thickness: 0.085f);
        // Mirrored comes before At, so the copy lands across the middle of the car, at x -0.45.
        // The turn points the lathe's axis forwards, which puts the tip at -2.2 - 0.28 = -2.48.
        car.Chrome.Mirrored().At(0.45f, 0.46f, -2.2f).Turn(-90, 0, 0).Lathe(7, (0.1f, 0), (0.085f, 0.16f), (0, 0.28f));
        car.NumberPlate(0.64f);
        car.Moulding((-1.9f, 0.87f), (2.05f, 0.87f));
        car.ArchLips(car.First);
        car.Doors(0.3f, 0.85f, -0.7f, 0.16f);
        car.Fins(car.Second, 0.76f, 0.55f, 2.2f, foot: 1, height: 0.42f, splay: 0.12f);
        // This pair gets its whole position by hand, so it must be moved along with the fins
        // above.
        car.Lamps(new Vector3(0.81f, 1.1f, 2.27f), View.Rear, 0.055f, Finish.TailLamp, depth: 2.5f);
        car.Lamps(View.Rear, 0.72f, 0.72f, 0.1f, Finish.TailLamp, depth: 1.8f);
        car.Chrome.Tube(0.035f, 0.008f, 4, car.On(View.Top, 0, -2.08f, 0.05f), car.On(View.Top, 0, -1.6f));
        car.Tailpipe(0.55f, 0.26f, 2.4f, isTwin: true);
        // The first colour repeats the wheel's Rim, so change both together.
        return car.Deliver(0x2063D6, 0xFAF7F0);
    }
}
