using Corvalle.Game;

namespace Corvalle.Harness;

/// <summary>Drives the player's car by the two pedal keys, as a careful player would: flat out, unless a bend ahead needs less.</summary>
/// <param name="daring">The sine of the angle at which it is willing to slide through a bend.</param>
public sealed class PedalDriver(float daring = 0.4f)
{
    private const int PointsSeen = 45;
    private const int PointsPerBend = 5;
    private const float PointSpacing = Defines.fDiscreteLength;

    /// <summary>Call it once a frame.</summary>
    public void Drive()
    {
        Car car = HeadlessGame.Player;
        float excess = car.getCurrentSpeed() / SafeSpeed(car);
        HeadlessGame.SetPedals(accelerate: excess < 1, brake: excess > 1.05f);
    }

    private float SafeSpeed(Car car)
    {
        // The tyres push back in proportion to the slide, so a car at a given angle turns at the same rate at any speed.
        CarHandling handling = car.getHandling();
        float turnRate = daring * car.getGrip() * car.fTrackGripCached * (handling.fGripFrontFactor + handling.fGripRearFactor) / Defines.fCarMass;
        float braking = -0.7f * car.getBrake() / Defines.fCarMass;

        float safe = float.MaxValue;
        for (int ahead = 0; ahead < PointsSeen; ahead += 2)
        {
            int index = car.getClosestSegPointBodyIndex() + ahead;
            float bend = float.DegreesToRadians(CarAI.getRoadAnglesSum(index, index + PointsPerBend - 1));
            float inBend = turnRate * PointsPerBend * PointSpacing / Math.Max(bend, 1e-3f);
            safe = Math.Min(safe, MathF.Sqrt(inBend * inBend + 2 * braking * ahead * PointSpacing));
        }

        return safe;
    }
}
