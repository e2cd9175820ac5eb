namespace Corvalle.Platform;

/// <summary>Everything that is to be drawn, as plain data for a renderer to read. Components list themselves while they run.</summary>
public sealed class Stage
{
    private int emittersMade;

    public Color AmbientLight { get; set; } = Color.Black;

    /// <summary>Drawn behind everything by cameras that show the sky, in its <see cref="Material.Tint"/> colour.</summary>
    public Material? Sky { get; set; }

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<MeshView> Meshes { get; } = [];

    public List<GroundShadow> GroundShadows { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    public List<Canvas> Canvases { get; } = [];

    internal int NextEmitterNumber() => emittersMade++;
}
