namespace Corvalle.Platform;

/// <summary>How an emitter's particles look and move. They live in world space and in game time.</summary>
public sealed record ParticleStyle
{
    public Texture? Texture { get; init; }

    public bool IsAdditive { get; init; }

    public ParticleFacing Facing { get; init; }

    public int Capacity { get; init; } = 256;

    /// <summary>Particles thrown at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds for which a played emitter goes on emitting at its rate.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds.</summary>
    public Spread Life { get; init; } = 1;

    /// <summary>Half the size of the box in which particles are born, in the emitter's axes.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the emitter's axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Greatest angle from the direction, in degrees; 180 is every way.</summary>
    public float Cone { get; init; }

    public Spread Speed { get; init; }

    /// <summary>The share of the emitter's own velocity that a particle takes along.</summary>
    public float Inherit { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>Share of the velocity lost per second.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Size at the end of life, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these, times the emitter's start colour.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [Color.White];

    /// <summary>Factors on a particle's colour, spread evenly over its life; at least two.</summary>
    public IReadOnlyList<Color> Fade { get; init; } = [Color.White, Color.White.WithAlpha(0)];

    public float SizeOf(in Particle particle) => particle.Size * float.Lerp(1, Growth, particle.Age / particle.Life);

    public Color ColorOf(in Particle particle)
    {
        float place = particle.Age / particle.Life * (Fade.Count - 1);
        int index = Math.Min((int)place, Fade.Count - 2);
        return particle.Color * Color.Lerp(Fade[index], Fade[index + 1], place - index);
    }
}
