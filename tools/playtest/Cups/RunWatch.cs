using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Playtest;

/// <summary>Looks at every car after each frame of a run: how deep it sank into the road, how long it drifted and flew.</summary>
internal sealed class RunWatch
{
    public float DeepestBelowRoad { get; private set; } = float.NegativeInfinity;

    public float DriftSeconds { get; private set; }

    public float JumpSeconds { get; private set; }

    public void Observe()
    {
        if (!Player.isEngineRunning())
            return;

        var step = (float)FrameLength;
        if (Player.fDrift > 0)
            DriftSeconds += step;
        if (Player.isJumping())
            JumpSeconds += step;

        Measure(Player);
        foreach (Car car in CarManager.mCarsAI)
            Measure(car);
    }

    private void Measure(Car car)
    {
        if (car.hasExploded())
            return;

        // Only over the road itself: beside it the ground may lie lower than the road, or not at all.
        Vector3 road = car.getClosestSegPointBody();
        Vector3 body = car.getBodyCenter();
        if ((body - road).Flat().Length() < WorldModulationTrack.getModulatedWidth(car.getClosestSegPointBodyIndex()))
            DeepestBelowRoad = Math.Max(DeepestBelowRoad, road.Y - body.Y);
    }
}
