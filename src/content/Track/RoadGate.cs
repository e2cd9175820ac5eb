using Corvalle.Game;

namespace Corvalle.Content;

/// <summary>Fits a special's model and its trigger to the loaded level's road, which may be from 12 to 30 units wide.</summary>
public sealed class RoadGate : Component
{
    /// <summary>A little more than the verge that a car can drive on.</summary>
    private const float TriggerBeyondRoad = 16;

    /// <summary>Half of it above the road: higher than any jump.</summary>
    private const float TriggerHeight = 160;

    /// <summary>More than the fastest car covers in a step.</summary>
    private const float TriggerDepth = 3;

    public required GateMeshes Meshes { get; init; }

    public required MeshView View { get; init; }

    /// <summary>Carries a trigger that is one unit across.</summary>
    public required SceneObject Trigger { get; init; }

    protected override void OnActivated()
    {
        // Pooled copies are active for a moment when they are made, before any level is loaded.
        float halfWidth = WorldModulationTrack.getModulatedWidth(0);
        if (halfWidth == 0)
            return;

        View.Mesh = Meshes.For(halfWidth);
        Trigger.LocalScale = new Vector3(2 * (halfWidth + TriggerBeyondRoad), TriggerHeight, TriggerDepth);
    }
}
