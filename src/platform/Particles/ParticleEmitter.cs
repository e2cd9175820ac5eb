namespace Corvalle.Platform;

/// <summary>
/// Throws particles while it is playing and its emission is on. Playing, stopping and clearing carry on to the
/// emitters on its child objects, so that an effect can have several layers.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    /// <summary>An emitter that moves faster than this was put somewhere else, and leaves nothing on the way.</summary>
    private const float FastestTravel = 400;

    private Particle[] particles = [];
    private int count;
    private int burstDue;
    private float playTime;
    private float owed;
    private Vector3? lastPosition;

    // Its own generator: how many frames are drawn must not disturb the game's random stream.
    private uint seed = 0x9E3779B9u * (uint)(Engine.Stage.NextEmitterNumber() + 1);

    public ParticleStyle Style => style;

    public bool IsPlaying { get; private set; }

    public bool IsEmissionOn { get; set; } = true;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts from the beginning, with the style's burst.</summary>
    public void Play() => Cascade(static emitter => emitter.Begin());

    /// <summary>Ends the emission; the particles in the air live on.</summary>
    public void Stop() => Cascade(static emitter => (emitter.IsPlaying, emitter.burstDue) = (false, 0));

    public void Clear() => Cascade(static emitter => emitter.count = 0);

    /// <summary>Throws so many particles in this frame, playing or not.</summary>
    public void Emit(int number) => burstDue += number;

    protected override void OnActivated() => Engine.Stage.Emitters.Add(this);

    protected override void OnDeactivated()
    {
        Engine.Stage.Emitters.Remove(this);
        (count, lastPosition) = (0, null);
    }

    protected internal override void OnAfterFrame()
    {
        float seconds = Engine.Clock.FrameLength;
        if (seconds == 0)
            return;

        Move(seconds);
        playTime += seconds;
        IsPlaying &= playTime <= style.Duration;
        float rate = IsPlaying && IsEmissionOn ? Rate : 0;
        if (rate > 0 || burstDue > 0)
            Throw(rate, seconds);
        else
            lastPosition = null;
    }

    private void Begin() => (IsPlaying, playTime, burstDue) = (true, 0, style.Burst);

    private void Cascade(Action<ParticleEmitter> action)
    {
        action(this);
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<ParticleEmitter>()?.Cascade(action);
    }

    private void Move(float seconds)
    {
        float kept = MathF.Exp(-style.Drag * seconds);
        int alive = 0;
        foreach (ref Particle particle in particles.AsSpan(0, count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;

            particle.Velocity = (particle.Velocity + style.Acceleration * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particles[alive++] = particle;
        }

        count = alive;
    }

    private void Throw(float rate, float seconds)
    {
        Pose pose = Owner.DrawnPose;
        Vector3 travel = pose.Position - (lastPosition ?? pose.Position);
        if (travel.Length() > FastestTravel * seconds)
            travel = Vector3.Zero;
        lastPosition = pose.Position;
        Vector3 velocity = travel / seconds;

        for (; burstDue > 0; burstDue--)
            Add(pose, pose.Position, velocity, Vector3.Zero);

        // Spread along the way that the emitter came, or a fast car would leave separate clumps.
        owed += rate * seconds;
        int due = (int)owed;
        owed -= due;
        for (int i = 1; i <= due; i++)
            Add(pose, pose.Position - travel * (due - i) / due, velocity, travel / due);
    }

    private void Add(in Pose pose, Vector3 position, Vector3 emitterVelocity, Vector3 travel)
    {
        if (count == style.Capacity)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Min(style.Capacity, Math.Max(32, 2 * count)));

        Vector3 offset = style.Area * new Vector3(Pick((-1, 1)), Pick((-1, 1)), Pick((-1, 1)));
        particles[count++] = new Particle
        {
            Position = position + pose.Rotation.Rotate(offset),
            Velocity = pose.Rotation.Rotate(PickDirection()) * Pick(style.Speed) + emitterVelocity * style.Inherit,
            Travel = travel,
            Normal = pose.Rotation.Rotate(Vectors.Up),
            Color = StartColor * style.Palette[(int)Pick((0, style.Palette.Count))],
            Size = Pick(style.Size),
            Angle = Pick((0, 360)),
            Spin = Pick(style.Spin),
            Life = Pick(style.Life),
        };
    }

    private Vector3 PickDirection()
    {
        float along = Pick((MathF.Cos(float.DegreesToRadians(style.Cone)), 1));
        (float sin, float cos) = MathF.SinCos(Pick((0, MathF.Tau)));
        float across = MathF.Sqrt(Math.Max(0, 1 - along * along));
        return Rotations.Look(style.Direction).Rotate(new Vector3(across * cos, across * sin, along));
    }

    private float Pick(Spread spread)
    {
        seed ^= seed << 13;
        seed ^= seed >> 17;
        seed ^= seed << 5;
        return spread.Min + (spread.Max - spread.Min) * ((seed >> 16) / 65536f);
    }
}
