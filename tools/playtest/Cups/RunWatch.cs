using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Playtest;

/// <summary>Looks at every car after each frame of a run: how deep it sank into the road, how long it drifted and flew.</summary>
internal sealed class RunWatch
{
    public float DeepestBelowRoad { get; private set; } = float.NegativeInfinity;

    /// <summary>The track point over which a body sank deepest, and whose it was.</summary>
    public int DeepestAt { get; private set; }

    public string DeepestCar { get; private set; } = "";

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
        int point = car.getClosestSegPointBodyIndex();
        Vector3 body = car.getBodyCenter();
        Vector3 road = RoadUnder(point, body);
        if ((body - road).Flat().Length() < WorldModulationTrack.getModulatedWidth(point) && road.Y - body.Y > DeepestBelowRoad)
        {
            DeepestBelowRoad = road.Y - body.Y;
            (DeepestAt, DeepestCar) = (point, car == Player ? "player" : $"opponent {CarManager.getCarAIListIndex(car) + 1}");
        }
    }

    /// <summary>The centre line's point level with the body, between the nearest track point and the one before or after it.</summary>
    /// <remarks>Track points lie 4 units apart, so on a steep hill the nearest one alone can be a unit or two above or below the road under the car.</remarks>
    private static Vector3 RoadUnder(int point, Vector3 body)
    {
        BezierDiscretization line = World.mMiddleDiscrete;
        Vector3 from = line.get(point), to = line.get(point + 1);
        float along = Share(from, to, body);
        if (along < 0)
            (from, to, along) = (line.get(point - 1), from, Share(line.get(point - 1), from, body));
        return Vector3.Lerp(from, to, Math.Clamp(along, 0, 1));
    }

    private static float Share(Vector3 from, Vector3 to, Vector3 body)
    {
        Vector3 segment = (to - from).Flat();
        return Vector3.Dot((body - from).Flat(), segment) / Math.Max(segment.LengthSquared(), 1e-6f);
    }
}
