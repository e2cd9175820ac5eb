namespace Corvalle.Platform;

/// <summary>Slides its content along one axis, by dragging and then by inertia. It takes over drags that begin on a button inside it.</summary>
public sealed class UiScrollView : UiControl
{
    private const float VelocityKeptPerSecond = 0.135f;
    private const float VelocityFollowRate = 15;
    private const float SlowestCoast = 1;

    private float? grabbedAt;
    private float offsetLastFrame;

    /// <summary>A press that was let go over the view, dragged or not.</summary>
    public event Action? Clicked;

    /// <summary>A child, anchored and pivoted at its centre.</summary>
    public required UiRect Content { get; init; }

    public bool IsHorizontal { get; init; } = true;

    public bool IsDragged => grabbedAt is not null;

    /// <summary>The content's speed along the axis, in canvas units per second.</summary>
    public float Velocity { get; private set; }

    /// <summary>0 shows the content's left (or bottom) end and 1 the other. Setting it ends any coasting.</summary>
    public float Position
    {
        get => Slack > 0 ? 0.5f - ContentOffset / Slack : 0;
        set
        {
            ContentOffset = (0.5f - value) * Slack;
            Velocity = 0;
        }
    }

    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    private float Slack => Math.Max(0, Vector2.Dot(Content.Rect.Size - Frame.Rect.Size, Axis));

    private float ContentOffset
    {
        get => Vector2.Dot(Content.Offset, Axis);
        set => Content.Offset += Axis * (Math.Clamp(value, -Slack / 2, Slack / 2) - ContentOffset);
    }

    internal override void Press(Vector3 point) => Velocity = 0;

    internal override void Drag(Vector3 point)
    {
        float along = Vector2.Dot(Frame.WorldPose.ToLocal(point).XY(), Axis);
        if (!float.IsFinite(along))
            return;

        grabbedAt ??= along - ContentOffset;
        ContentOffset = along - grabbedAt.Value;
    }

    internal override void Release(bool isOver)
    {
        grabbedAt = null;
        if (isOver && IsRunning)
            Clicked?.Invoke();
    }

    protected override void OnDeactivated() => Velocity = 0;

    protected internal override void OnAfterFrame()
    {
        float seconds = Engine.Clock.RealFrameLength;
        if (grabbedAt is not null && seconds > 0)
        {
            Velocity = float.Lerp(Velocity, (ContentOffset - offsetLastFrame) / seconds, Math.Min(1, VelocityFollowRate * seconds));
        }
        else if (Velocity != 0)
        {
            Velocity *= MathF.Pow(VelocityKeptPerSecond, seconds);
            float target = ContentOffset + Velocity * seconds;
            ContentOffset = target;
            if (Math.Abs(Velocity) < SlowestCoast || Math.Abs(target) >= Slack / 2)
                Velocity = 0;
        }

        offsetLastFrame = ContentOffset;
    }
}
