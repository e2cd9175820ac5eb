namespace Corvalle.Platform;

public partial class SceneObject
{
    /// <summary>Nothing drives this far in one step: a longer move is a jump in place, and is not smoothed.</summary>
    private const float LongestSmoothedMove = 12;

    private Pose local = Pose.Identity;
    private Pose localBeforeStep = Pose.Identity;
    private Pose world;
    private bool isWorldPoseValid;

    public Vector3 LocalPosition
    {
        get => local.Position;
        set
        {
            SetLocal(local with { Position = value });
            OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => local.Rotation;
        set => SetLocal(local with { Rotation = value });
    }

    public Vector3 LocalScale
    {
        get => local.Scale;
        set => SetLocal(local with { Scale = value });
    }

    public Vector3 Position
    {
        get => WorldPose.Position;
        set => LocalPosition = Parent is null ? value : Parent.PlaceChildAt(value);
    }

    public Quaternion Rotation
    {
        get => WorldPose.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Scale => WorldPose.Scale;

    public Vector3 Right => Rotation.Rotate(Vectors.Right);

    public Vector3 Up => Rotation.Rotate(Vectors.Up);

    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);

    public Pose WorldPose
    {
        get
        {
            if (!isWorldPoseValid)
            {
                world = Parent is null ? local : Parent.WorldPose.Compose(local);
                isWorldPoseValid = true;
            }

            return world;
        }
    }

    /// <summary>For what moves in physics steps: it is drawn between its last two steps, since frames come at another rate.</summary>
    public bool IsSmoothed { get; init; }

    /// <summary>The world pose at which to draw it in this frame.</summary>
    public Pose DrawnPose => TryGetSmoothedPose(out Pose pose) ? pose : WorldPose;

    /// <summary>Turns about its own axes, in degrees.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));

    /// <summary>Turns upright to face a world point, unless it stands on that point.</summary>
    public void LookAt(Vector3 target)
    {
        if (target != Position)
            Rotation = Rotations.Look(target - Position);
    }

    /// <summary>Draws it where it is now, without passing through the poses in between.</summary>
    public void SkipSmoothing() => localBeforeStep = local;

    private protected virtual void OnMoved() { }

    private bool TryGetSmoothedPose(out Pose pose)
    {
        Pose parentPose = default;
        bool parentIsSmoothed = Parent is not null && Parent.TryGetSmoothedPose(out parentPose);
        if (!parentIsSmoothed && !IsSmoothed)
        {
            pose = default;
            return false;
        }

        bool blends = IsSmoothed && Vector3.Distance(localBeforeStep.Position, local.Position) < LongestSmoothedMove;
        pose = blends ? Pose.Lerp(localBeforeStep, local, Engine.Clock.StepFraction) : local;
        if (Parent is not null)
            pose = (parentIsSmoothed ? parentPose : Parent.WorldPose).Compose(pose);
        return true;
    }

    // A panel that is scaled to nothing has no local space: a child placed in it stays at its origin.
    private Vector3 PlaceChildAt(Vector3 point) => Scale.X * Scale.Y * Scale.Z == 0 ? Vector3.Zero : WorldPose.ToLocal(point);

    private void SetLocal(in Pose pose)
    {
        local = pose;
        if (IsSmoothed && !(IsInScene && Engine.Clock.IsInStep))
            SkipSmoothing();
        InvalidateWorldPose();
    }

    private void InvalidateWorldPose()
    {
        if (!isWorldPoseValid)
            return;

        isWorldPoseValid = false;
        foreach (SceneObject child in children)
            child.InvalidateWorldPose();
    }
}
