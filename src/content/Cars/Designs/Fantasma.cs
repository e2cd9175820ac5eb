/*
 * Builds an open-wheeled racing car through Workshop. One hull is added and forms the skin; the
 * rest, from fairing to driver, is drawn after it. Several parts meet by typed-in coordinates, so
 * moving the cockpit, pipes or axles means changing their neighbours too.
 */
namespace Corvalle.Content;

/// <summary>A single-seater: a cigar between open wheels, with a fin behind the driver's head.</summary>
internal static class Fantasma
{
    public static CarModel Build()
    {
        var wheel = new Wheel(0.4f, Rim: 0x2B2A30) { Spokes = 12, Width = 0.36f };
        var car = new Workshop(new Stance(wheel, -1.3f, 1.15f, HalfTrack: 0.85f) { SpringOffset = 0.3f, SpringHeight = 0.36f });
        car.Add(new Hull(new HullEnd(-2.1f, 0.4f, 0.72f, 0.66f), new HullEnd(2.1f, 0.5f, 0.15f, 0.4f))
        {
            HalfWidth = [(-2.1f, 0.4f), (-1.2f, 0.48f), (0.3f, 0.58f), (1.2f, 0.5f), (2.1f, 0.3f)],
            Deck = [(-2.1f, 0.74f), (-1.2f, 0.92f), (-0.1f, 1), (1, 0.98f), (2.1f, 0.84f)],
            Sill = [(-2.1f, 0.28f), (-1.3f, 0.22f), (1.1f, 0.22f), (2.1f, 0.42f)],
            Waist = 0.55f,
            Shoulder = [(-1, 0.32f), (0, 0.22f), (0.8f, 0.22f), (1.4f, 0.3f)],
            Tuck = 0.3f,
            Lids = Zone.Second,
            HasArches = false,
            Cockpit = (0, 0.78f),
        });

        car.Grille(0.46f, 0.46f, 0.22f, 0.105f, across: 0, upright: 5);
        car.Roundels(0.2f, 0.62f, radius: 0.18f, "7");
        // The fairing starts at z 0.78, the rear edge of the Cockpit, and the 94 degrees tip it
        // slightly down towards the tail.
        car.Second.At(0, 0.92f, 0.78f).Turn(94, 0, 0).Scale(1, 1, 1.7f)
            .Lathe(10, (0, 0), (0.2f, 0.04f), (0.21f, 0.3f), (0.13f, 0.8f), (0, 1.25f));
        car.First.Turn(0, -90, 0).Flat().Extrude([new(1, 1.1f), new(1.75f, 1.42f), new(2.02f, 1.44f), new(1.98f, 0.7f)], 0.05f);
        car.First.At(car.On(View.Top, 0, -1.15f)).Turn(90, 0, 0).Scale(1.5f, 1, 1).Lathe(8, (0.11f, 0), (0.1f, 0.35f), (0, 0.9f));
        // The scoop above is not in the skin, so this lookup gives the same point again and the
        // plate fills the scoop's mouth.
        car.Trim.At(car.On(View.Top, 0, -1.15f)).Scale(1.5f, 1, 1).Paint(Finish.Cavity).Plate(Outlines.Circle(0.11f, 8));

        // Four headers a side run into one long pipe.
        MeshBuilder pipes = car.Chrome.Mirrored().Smooth(100);
        pipes.At(0, 0, -0.62f).Row(4, 0, 0, 0.17f)
            .Tube(0.038f, 4, new(0.42f, 0.74f, -0.1f), new(0.6f, 0.66f, -0.04f), new(0.64f, 0.36f, 0.14f));
        // The headers end at x 0.64 and y 0.36, practically on this pipe, so the two must move
        // together.
        pipes.Tube(0.06f, 6, new(0.64f, 0.34f, -0.8f), new(0.66f, 0.33f, 0.62f));
        // These repeat the axle positions given to the Stance, and the arms reach the wheels only
        // while both agree.
        foreach (float axle in new[] { -1.3f, 1.15f })
            pipes.Tube(0.024f, 3, new(0.35f, 0.58f, axle - 0.3f), new(0.7f, 0.46f, axle), new(0.35f, 0.58f, axle + 0.3f));
        car.Tailpipe(0.2f, 0.46f, 2.05f, isTwin: true);

        // This cabin is not added to the car, so it gives a windscreen but no panels in the skin.
        new Cabin(new(0.96f, -0.24f, 1, 0.36f), new(1.15f, -0.06f, 1, 0.3f, 0.3f)) { Windows = [(0, 0.9f)] }.RaiseWindscreen(car.Trim);
        car.Trim.At(0, 0.94f, 0.56f).Driver(coat: 0x2F5FA8, headwear: 0xFFD23E);
        return car.Deliver(0xE6EBF0, 0xE2372B);
    }
}
