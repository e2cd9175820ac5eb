namespace Corvalle.Platform;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The way that the emitter went since the particle before; a trail covers it.</summary>
    public Vector3 Travel;

    /// <summary>The emitter's up axis at birth.</summary>
    public Vector3 Normal;

    public Color Color;
    public float Size;

    /// <summary>Degrees.</summary>
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;
}
