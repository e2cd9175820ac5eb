/*
 * Builds a delivery van: body and cabin first, then the fittings, the painted sign and the roof
 * load. Sign looks its places up on the side panels, so it has to run after both Add calls. The
 * sign and the casks go through Trim with paints of their own, apart from the two body colours
 * given to Deliver.
 */
namespace Corvalle.Content;

/// <summary>A tall, snub-nosed delivery van with casks on its roof.</summary>
internal static class Oliva
{
    public static CarModel Build()
    {
        var car = new Workshop(new Stance(new Wheel(0.35f, Rim: 0xF7F1E1), -1.12f, 1.1f, HalfTrack: 0.75f));
        car.Add(new Hull(new HullEnd(-1.9f, 0.36f, 0.66f, 0.72f), new HullEnd(1.85f, 0.25f, 0.82f, 0.96f))
        {
            HalfWidth = [(-1.9f, 0.84f), (-0.8f, 0.9f), (1.9f, 0.89f)],
            Deck = [(-1.9f, 1.08f), (-1.4f, 1.23f), (-1, 1.26f)],
            Wings = [(-1.9f, 1), (-1.3f, 1.16f), (-0.8f, 1.22f)],
            Shoulder = [(-1.6f, 0.22f), (-0.8f, 0.09f)],
        });
        car.Add(new Cabin(new(1.24f, -1.32f, 1.82f, 0.84f, 0.36f, 0.25f), new(1.9f, -1.02f, 1.74f, 0.77f, 0.3f, 0.25f))
        {
            Crown = 0.2f,
            Pillars = Zone.Second,
            Windows = [(0.035f, 0.6f), (0.8f, 1.24f), (2.58f, 2.95f)],
            WindowHeight = (0.1f, 0.82f),
        });

        car.Headlamps(0.57f, 0.86f, 0.145f, car.First, proud: 0.06f);
        car.Lamps(View.Front, 0.6f, 0.57f, 0.045f, Finish.Amber);
        car.Lamps(View.Rear, 0.68f, 0.78f, 0.06f, Finish.TailLamp, tallness: 1.6f);
        car.Grille(0.7f, 0.6f, 0.42f, 0.1f, across: 0, upright: 5);
        car.Bumper(View.Front, 0.37f, 0.86f, overriders: 0);
        car.Bumper(View.Rear, 0.37f, 0.9f, wrap: 0.22f, overriders: 0);
        car.NumberPlate(0.58f);
        car.Moulding((-1.15f, 1.13f), (1.7f, 1.13f));
        car.ArchLips(car.First, 0.045f);
        car.Doors(0.3f, 1.1f, -0.64f, -0.1f);
        car.Stripe(car.Trim.Paint(Finish.Iron), View.Rear, 0.014f, (0, 0.7f), (0, 1.86f));
        car.Mirrors(0.82f, -1.15f);
        car.Tailpipe(0.5f, 0.26f, 1.98f);

        Sign(car);

        // The height is typed in, not looked up: keep it in step with the cabin's top at 1.9 and
        // its Crown of 0.2.
        MeshBuilder roof = car.Trim.At(0, 2.1f, 0.45f);
        roof.Rack(1.1f, 1.5f);
        // Row comes before Turn, so the casks are spaced along the car and then laid across it.
        // The 0.52 between them is 0.04 more than their widest diameter, 0.48.
        MeshBuilder casks = roof.At(0, 0.22f, 0).Row(2, 0, 0, 0.52f).Turn(0, 0, 90).Smooth(45);
        casks.Paint(0xB9773C).Mottle(0.08f)
            .Lathe(9, (0, -0.36f), (0.18f, -0.38f), (0.24f, -0.13f), (0.24f, 0.13f), (0.18f, 0.38f), (0, 0.36f));
        // The hoops' radius of 0.245 is just over the cask's 0.24, so they stand clear of the
        // wood.
        casks.Paint(Finish.Iron).Row(2, 0, 0.3f, 0).Lathe(9, (0.245f, -0.025f), (0.245f, 0.025f));
        return car.Deliver(0x86AE35, 0xFAF0D2);
    }

    /// <summary>The grower's sign on both sides: a sprig with two olives.</summary>
    private static void Sign(Workshop car)
    {
        void Oval(uint color, float z, float y, float length, float breadth, float degrees)
        {
            // Scaling comes first, so the oval is stretched along its own length and then tilted.
            // With length 0.18 and 32 degrees, the point (1, 0) becomes about (0.153, 0.095).
            Matrix3x2 shape = Matrix3x2.CreateScale(length, breadth) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
            // Nine steps of 36 degrees stop at 324, since the decal itself joins the last point to
            // the first.
            Vector2[] outline = [.. Outlines.Arc(1, 0, 324, 9).Select(point => Vector2.Transform(point, shape))];
            car.Decal(car.Trim.Mirrored().Paint(color), View.Side, (z, y), outline);
        }

        car.Stripe(car.Trim.Mirrored().Paint(0x6B4A2B), View.Side, 0.03f, (0.05f, 1.52f), (0.5f, 1.61f), (1.1f, 1.62f));
        Oval(0x4E8430, 0.48f, 1.7f, 0.18f, 0.05f, 32);
        Oval(0x6FA23A, 0.88f, 1.72f, 0.18f, 0.05f, 28);
        Oval(0x4E8430, 1.28f, 1.64f, 0.19f, 0.055f, 6);
        Oval(0x6FA23A, 1.1f, 1.51f, 0.18f, 0.05f, -32);
        Oval(0x4A2C55, 0.46f, 1.47f, 0.12f, 0.085f, -70);
        Oval(0xA3B534, 0.7f, 1.48f, 0.12f, 0.085f, -60);
    }
}
