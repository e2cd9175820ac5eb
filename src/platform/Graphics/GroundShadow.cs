namespace Corvalle.Platform;

/// <summary>A soft dark patch on the ground under its object, turned with it. It grounds a car more cheaply than a cast shadow.</summary>
public sealed class GroundShadow : Component
{
    /// <summary>Half the patch's length, in world units whatever the object's scale.</summary>
    public float OrthographicSize { get; set; } = 2.5f;

    /// <summary>Width over length.</summary>
    public float Aspect { get; init; } = 0.55f;

    public float Opacity { get; init; } = 0.55f;

    protected override void OnActivated() => Engine.Stage.GroundShadows.Add(this);

    protected override void OnDeactivated() => Engine.Stage.GroundShadows.Remove(this);
}
