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

        // The grower's sign: an olive between two leaves.
        MeshBuilder sign = car.Trim.Mirrored();
        Vector2[] Oval(float length, float height, float degrees) =>
            [.. Outlines.Circle(1, 12).Select(p => Vector2.Transform(p * new Vector2(length, height), Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))))];
        car.Decal(car.First.Mirrored(), View.Side, (0.72f, 1.56f), Oval(0.7f, 0.26f, 0));
        car.Decal(sign.Paint(Finish.Ivory), View.Side, (0.42f, 1.59f), Oval(0.22f, 0.065f, 18), layer: 2);
        car.Decal(sign.Paint(Finish.Ivory), View.Side, (1.02f, 1.59f), Oval(0.22f, 0.065f, -18), layer: 2);
        car.Decal(sign.Paint(0x3A2846), View.Side, (0.72f, 1.54f), Oval(0.15f, 0.11f, 70), layer: 3);

        MeshBuilder roof = car.Trim.At(0, 2.1f, 0.45f);
        roof.Rack(1.1f, 1.5f);
        MeshBuilder casks = roof.At(0, 0.22f, 0).Row(2, 0, 0, 0.52f).Turn(0, 0, 90).Smooth(45);
        casks.Paint(0xB9773C).Mottle(0.08f).Lathe(9, (0, -0.36f), (0.18f, -0.38f), (0.24f, -0.13f), (0.24f, 0.13f), (0.18f, 0.38f), (0, 0.36f));
        casks.Paint(Finish.Iron).Row(2, 0, 0.3f, 0).Lathe(9, (0.245f, -0.025f), (0.245f, 0.025f));
        return car.Deliver(0x86AE35, 0xFAF0D2);
    }
}
