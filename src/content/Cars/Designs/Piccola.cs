/*
 * Builds a small town car through Workshop. The hull and cabin make the skin, and the canvas on
 * the roof is a decal laid onto it, with a rolled tube along its rear edge. Lamps, bumpers and
 * doors follow, and Deliver hands over the model.
 */
namespace Corvalle.Content;

/// <summary>A tiny egg of a town car with a canvas roof and a hamper behind.</summary>
internal static class Piccola
{
    public static CarModel Build()
    {
        var wheel = new Wheel(0.3f, Rim: 0xF7F1E1) { Width = 0.25f };
        var car = new Workshop(new Stance(wheel, -0.8f, 0.8f, HalfTrack: 0.64f));
        car.Add(new Hull(new HullEnd(-1.42f, 0.4f, 0.55f, 0.6f), new HullEnd(1.4f, 0.36f, 0.58f, 0.62f))
        {
            HalfWidth = [(-1.4f, 0.74f), (0, 0.79f), (1.4f, 0.74f)],
            Deck = [(-1.42f, 0.84f), (-0.8f, 1), (0.7f, 1.02f), (1.4f, 0.86f)],
            Sill = 0.22f,
            Waist = 0.55f,
            Shoulder = 0.2f,
        });
        car.Add(new Cabin(new(0.97f, -0.76f, 1.1f, 0.65f, 0.42f, 0.55f), new(1.42f, -0.5f, 0.82f, 0.58f, 0.36f, 0.45f))
        {
            Crown = 0.2f,
            Pillars = Zone.Second,
            Windows = [(0, 0.62f), (0.78f, 1.66f), (1.78f, 2.26f), (2.5f, 3)],
        });

        // The sheet is centred at z 0.1 and is 0.8 long, so it ends at 0.5, where the tube below
        // lies. Layer 2 doubles its lift to 0.024.
        car.Decal(car.Trim.Paint(0x8A3B2A), View.Top, (0, 0.1f), Outlines.RoundedRectangle(0.66f, 0.8f, 0.1f), layer: 2);
        car.Trim.Paint(0xA04A34).Smooth(80).Tube(0.06f, 6, car.Trace(View.Top, 0.04f, (-0.34f, 0.5f), (0.34f, 0.5f)));
        // These lamps are given a full position near the nose, so they must be moved by hand if
        // the hull is reshaped.
        car.Headlamps(new Vector3(0.46f, 0.84f, -1.32f), 0.15f, car.First, podLength: 3.6f);
        car.Lamps(View.Front, 0.44f, 0.53f, 0.04f, Finish.Amber);
        car.Lamps(View.Rear, 0.53f, 0.62f, 0.055f, Finish.TailLamp, tallness: 1.4f);
        car.Grille(0.54f, 0.5f, 0.15f, 0.07f, across: 0, upright: 4);
        car.Bumper(View.Front, 0.34f, 0.68f, overriders: 0, thickness: 0.05f);
        car.Bumper(View.Rear, 0.34f, 0.68f, overriders: 0, thickness: 0.05f);
        car.NumberPlate(0.52f);
        car.ArchLips(car.Second, 0.045f);
        car.Doors(0.27f, 0.82f, -0.38f, 0.36f);
        car.Mirrors(0.66f, -0.55f);
        car.Tailpipe(0.35f, 0.24f, 1.56f);
        car.Trim.At(0, 0.8f, 1.29f).Turn(40, 0, 0).Suitcase(0.66f, 0.22f, 0.42f, 0xDDA85C);
        return car.Deliver(0xFF8226, 0xFFF3DC);
    }
}
