namespace Corvalle.Platform;

/// <summary>Told where each physics step of a frame begins, hands over to the physics, and ends, so that it can be timed.</summary>
public interface IStepWatcher
{
    void StepBegins();

    /// <summary>The scene's components have had the step; the physics is about to move the bodies.</summary>
    void PhysicsBegins();

    void StepEnded();
}
