namespace Corvalle.Platform;

/// <summary>Everything that is to be drawn, as plain data for a renderer to read. Components list themselves while they run.</summary>
public sealed class Stage
{
    private int emittersMade;

    public Color AmbientLight { get; set; } = Color.Black;

    /// <summary>Drawn behind everything by cameras that show the sky, in its <see cref="Material.Tint"/> colour.</summary>
    public Material? Sky { get; set; }

    /// <summary>The level distance from the camera at which haze has turned everything into sky.</summary>
    public float Visibility { get; set; } = 280;

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    // Roadside props come and go as the car drives; lists this long never have to grow while it does.
    public List<MeshView> Meshes { get; } = new(4096);

    public List<GroundShadow> GroundShadows { get; } = new(2048);

    public List<ParticleEmitter> Emitters { get; } = [];

    public List<Canvas> Canvases { get; } = [];

    public List<DebugLine> Lines { get; } = [];

    /// <summary>Shows a development line in the world for so many seconds, and for one frame at least.</summary>
    public void DrawLine(Vector3 from, Vector3 to, Color color, float seconds = 0) =>
        Lines.Add(new DebugLine(from, to, color, Engine.Clock.RealTime + seconds));

    internal void BeginFrame() => Lines.RemoveAll(static line => line.Until < Engine.Clock.RealTime);

    internal int NextEmitterNumber() => emittersMade++;
}
