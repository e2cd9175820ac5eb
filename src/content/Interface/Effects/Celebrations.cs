/*
 * Builds the particle emitters that celebrate a win, a checkpoint or a cup. Each public method
 * takes a parent object, varies one of two base styles, paper or stars, with its own burst, speed
 * and area, and passes the result through Emitter, which makes the scene object and attaches the
 * style. Effects with several parts hang the extra emitters under the first one's object and
 * return that first emitter. InterfaceRig calls the public methods once while it builds the
 * interface and keeps the results.
 */
namespace Corvalle.Content;

/// <summary>The interface's particle effects, in canvas units.</summary>
public static class Celebrations
{
    /// <summary>
    /// An effect's layer decides which particle camera draws it: fireworks and checkpoint stars go
    /// behind the canvas, confetti and cup bursts in front.
    /// </summary>
    private const int Under = Layers.ParticlesUnderCanvas;
    private const int Over = Layers.ParticlesOverCanvas;
    private const float Top = Canvas.Height / 2;

    /// <summary>
    /// The four opaque entries hold a particle solid until the last step, where it turns
    /// transparent.
    /// </summary>
    private static readonly Color[] Solid = [Color.White, Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];
    private static readonly Color[] Golds = [Color.Hex(0xFFD348), Color.Hex(0xFFF1B8), Color.Hex(0xFFB93B)];

    private static readonly Color[] Festive =
        [.. new uint[] { 0xFFD348, 0xFF5A45, 0x4FD8E8, 0x7CE577, 0xFF8FC0, 0xFFF8E6 }.Select(Color.Hex)];

    /// <summary>
    /// Half the screen's width in canvas units, read from the aspect at the moment of building:
    /// with an aspect of 2 it is twice Top. Emitters already built keep the old width.
    /// </summary>
    private static float Side => Top * Engine.Screen.Aspect;

    /// <summary>
    /// A property, so each use makes a fresh style and looks the texture up again; callers vary it
    /// using with.
    /// </summary>
    private static ParticleStyle Paper => new()
    {
        Texture = Load("confetti"),
        Palette = Festive,
        Fade = Solid,
        Size = (14, 24),
        Spin = (-420, 420),
        Life = (1.2f, 2),
        Drag = 2.2f,
        Acceleration = new Vector3(0, -520, 0),
    };

    private static ParticleStyle Stars => new()
    {
        Texture = Load("star"),
        Palette = Golds,
        Fade = Solid,
        Cone = 180,
        Spin = (-200, 200),
        Drag = 3,
        Growth = 0.3f,
    };

    /// <summary>One rocket's burst in each festive colour.</summary>
    public static ParticleEmitter[] Fireworks(SceneObject parent) => [.. Festive.Select(color => Firework(parent, color))];

    /// <summary>A shower from above, a cannon in each lower corner, and a cannon at each side.</summary>
    public static ParticleEmitter[] Confetti(SceneObject parent)
    {
        // Starts 30 units above the top edge and points down, so the paper enters from out of
        // sight.
        ParticleStyle shower = Paper with { Burst = 60, Area = new(Side, 20, 0), Direction = -Vector3.UnitY, Cone = 40, Speed = (40, 520) };
        return
        [
            Emitter(parent, "Confetti shower", Over, shower, new Vector2(0, Top + 30)),
            Cannons(parent, height: -Top, aim: new Vector2(0.45f, 1), burst: 36, speed: 1500),
            Cannons(parent, height: 40, aim: new Vector2(1, 0.9f), burst: 18, speed: 800),
        ];
    }

    /// <summary>Stars from under the fuel bar.</summary>
    public static ParticleEmitter Checkpoint(SceneObject parent) => Emitter(
        parent, "Checkpoint", Under,
        Stars with { Burst = 26, Area = new(120, 10, 0), Speed = (150, 480), Size = (22, 40), Life = (0.6f, 1.1f) },
        new Vector2(0, Top - 108));

    public static ParticleEmitter CupAppear(SceneObject parent) => StarBurst(parent, "Cup appears", reach: 1);

    public static ParticleEmitter CupFill(SceneObject parent) => StarBurst(parent, "Cup lands", reach: 0.5f);

    private static Texture? Load(string name) => Engine.Resources.Load<Texture>($"Particles/{name}");

    /// <summary>
    /// The layer is set on each new object, children included, and the position is relative to the
    /// parent.
    /// </summary>
    private static ParticleEmitter Emitter(SceneObject parent, string name, int layer, ParticleStyle style, Vector2 at = default) =>
        parent.AddChild(new SceneObject(name) { Layer = layer, LocalPosition = new Vector3(at, 0) }).Add(new ParticleEmitter(style));

    private static ParticleStyle Flash(string texture, Color color, float size, float growth) =>
        new() { Texture = Load(texture), IsAdditive = true, Palette = [color], Burst = 1, Life = 0.4f, Size = size, Growth = growth };

    private static ParticleEmitter Firework(SceneObject parent, Color color)
    {
        // The plain colour is listed twice, so the paler mix is one entry in three. For 0xFF5A45
        // the mix is about (255, 189, 181).
        ParticleStyle sparks = Stars with
        {
            Palette = [color, color, Color.Lerp(color, Color.White, 0.6f)],
            Burst = 90,
            Speed = (480, 560),
            Size = (16, 28),
            Life = (0.8f, 1.3f),
            Acceleration = new Vector3(0, -150, 0),
        };
        ParticleEmitter firework = Emitter(parent, "Firework", Under, sparks);
        Emitter(firework.Owner, "Flash", Under, Flash("glow", color, 160, 2.2f));
        return firework;
    }

    private static ParticleEmitter Cannons(SceneObject parent, float height, Vector2 aim, int burst, float speed)
    {
        // The slowest paper leaves at a third of the top speed, so 1500 gives 500 to 1500 and the
        // burst spreads out.
        ParticleStyle left = Paper with { Burst = burst, Direction = new Vector3(aim, 0), Cone = 22, Speed = (speed / 3, speed) };
        ParticleEmitter cannons = Emitter(parent, "Confetti cannon", Over, left, new Vector2(-Side, height));
        // The position counts from the left cannon: -Side plus 2 * Side lands on +Side. Only the
        // sideways aim is mirrored.
        Emitter(cannons.Owner, "Opposite", Over, left with { Direction = new Vector3(-aim.X, aim.Y, 0) }, new Vector2(2 * Side, 0));
        return cannons;
    }

    private static ParticleEmitter StarBurst(SceneObject parent, string name, float reach)
    {
        // Reach scales speed and size but not life: 0.5 gives speeds of 150 to 380 and sizes of 13
        // to 26.
        ParticleStyle stars = Stars with { Burst = 40, Speed = (300 * reach, 760 * reach), Size = (26 * reach, 52 * reach), Life = (0.6f, 1.2f) };
        ParticleEmitter burst = Emitter(parent, name, Over, stars);
        Emitter(burst.Owner, "Ring", Over, Flash("ring", Golds[0], 90 * reach, 5));
        Emitter(burst.Owner, "Flash", Over, Flash("glow", Golds[1], 300 * reach, 1.5f));
        return burst;
    }
}
