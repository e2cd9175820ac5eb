/*
 * Shapes one car in code: a Workshop starts from the wheels and axle positions, the hull and cabin
 * are added, and the fittings follow in the same coordinates. The nose points to -z, so the axle
 * at -1.18 is the front one. The luggage is drawn into the car's trim before Deliver takes the two
 * colours and returns the finished CarModel.
 */
namespace Corvalle.Content;

/// <summary>A family estate, packed for the holidays.</summary>
internal static class Voyage
{
    public static CarModel Build()
    {
        var car = new Workshop(new Stance(new Wheel(0.35f, Rim: 0x1FA3A8) { HasWhitewall = true }, -1.18f, 1.12f, HalfTrack: 0.74f));
        car.Add(new Hull(new HullEnd(-1.95f, Width: 0.8f), new HullEnd(1.95f, Width: 0.8f, Height: 0.85f))
        {
            HalfWidth = [(-2, 0.84f), (-0.4f, 0.89f), (2, 0.84f)],
            Deck = [(-2, 0.93f), (-1.4f, 1.03f), (-0.7f, 1.06f), (2, 1.02f)],
            Wings = [(-2, 0.96f), (-1.2f, 0.99f), (2, 0.98f)],
        });
        car.Add(new Cabin(new(1.02f, -0.78f, 1.84f, 0.76f, RearWrap: 0.28f), new(1.47f, -0.42f, 1.6f, 0.66f, 0.32f, 0.26f))
        {
            Pillars = Zone.Second,
            Windows = [(0, 0.62f), (0.78f, 1.29f), (1.35f, 1.65f), (1.71f, 2.2f), (2.48f, 3)],
        });

        car.Headlamps(0.62f, 0.8f, 0.135f, car.First);
        car.Lamps(View.Front, 0.63f, 0.55f, 0.045f, Finish.Amber);
        car.Lamps(View.Rear, 0.66f, 0.76f, 0.06f, Finish.TailLamp, tallness: 1.7f);
        car.Grille(0.62f, 0.84f, 0.3f, 0.12f, across: 3, upright: 0);
        car.Bumper(View.Front, 0.37f, 0.86f);
        car.Bumper(View.Rear, 0.37f, 0.86f, overriders: 0);
        car.NumberPlate(0.66f);
        car.Moulding((-1.6f, 0.84f), (1.75f, 0.84f));
        car.ArchLips(car.First);
        car.Doors(0.3f, 0.84f, -0.62f, 0.28f);
        car.Mirrors(0.76f, -0.85f);
        car.Tailpipe(0.5f, 0.26f, 2.08f);

        // The origin of the whole load: the rack and the cases are placed from here, so moving
        // this point moves them together.
        MeshBuilder roof = car.Trim.At(0, 1.61f, 0.68f);
        roof.Rack(1, 1.35f);
        roof.At(0, 0, 0.28f).Suitcase(0.84f, 0.24f, 0.58f, 0xB5642F);
        roof.At(0, 0, -0.32f).Turn(0, 5, 0).Suitcase(0.66f, 0.17f, 0.46f, 0xDB4433);
        // Raised by 0.24, the height of the first case, so it lies on that case and not on the
        // rack.
        roof.At(0.04f, 0.24f, 0.27f).Turn(0, -12, 0).Suitcase(0.52f, 0.14f, 0.38f, 0xF2BE45);
        return car.Deliver(0x1FB5B8, 0xFBF0D5);
    }
}
