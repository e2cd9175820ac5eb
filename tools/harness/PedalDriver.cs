using Corvalle.Game;

namespace Corvalle.Harness;

/// <summary>
/// Drives the player's car by the two pedal keys, as a careful player would: flat out, unless a bend ahead needs less,
/// or a crest ahead would throw the car into the air and let the road turn away beneath it.
/// </summary>
/// <param name="daring">The sine of the angle at which it is willing to slide through a bend.</param>
/// <param name="fearsCrests">Whether it slows for crests; one who wants to fly does not.</param>
/// <param name="holdsDrifts">Whether it keeps off the accelerator while the car slides, so that the slide counts as a drift.</param>
/// <param name="runsDownhill">
/// Whether it lets the car run past its top speed downhill, rather than brake back to it. The landing check trusts some
/// crests too readily at such speeds, which a distance run can't afford; a race is lost by braking on every slope.
/// </param>
/// <param name="edgeLookAhead">
/// How many seconds ahead it judges a slide towards the road's edge, braking, which doubles the tyres' grip, when the car
/// would be off the road by then; 0 for not at all. Its idea of a safe speed trusts the grip more than a fast car sliding
/// through a long bend can, and a race loop's props stand close to the road.
/// </param>
public sealed class PedalDriver(float daring = 0.4f, bool fearsCrests = true, bool holdsDrifts = false, bool runsDownhill = false, float edgeLookAhead = 0)
{
    /// <summary>A drift is held only while the car keeps this share of its top speed.</summary>
    private const float DriftSpeedShare = 0.25f;

    /// <summary>Drifting, it lets go of the accelerator at this share of the safe speed, and brakes only far above it.</summary>
    private const float DriftCoastShare = 0.7f, DriftBrakeExcess = 1.6f;

    private const int PointsSeen = 45;
    private const int PointsPerBend = 5;
    private const float PointSpacing = Defines.fDiscreteLength;

    /// <summary>A car can't steer in the air, so it must land with this share of the road's half width still to either side.</summary>
    private const float LandingMargin = 0.35f;

    /// <summary>Landing faster than this into the road, across its surface, throws the car over; in world units a second.</summary>
    private const float HardestLanding = 30;

    /// <summary>The longest flight worth following, in track points.</summary>
    private const int PointsInFlight = 40;

    private const int SpeedSearchSteps = 8;

    /// <summary>Running downhill, a racer lets the car go this far past its top speed, and brakes beyond it.</summary>
    private const float DownhillTopShare = 1.1f;

    /// <summary>
    /// Steering harder than this, in degrees, the car slides or weaves from side to side, and the weave, once begun, does
    /// not die down by itself. A dab on the brake every so many frames doubles the tyres' grip and settles it.
    /// </summary>
    private const float HardSteering = 30;

    private const int FramesBetweenDabs = 6;

    /// <summary>
    /// It brakes when the body would be this far out, as a share of the road's half width, after sliding on outwards for
    /// the look-ahead; but not while slower than <see cref="EdgeSpeedShare"/> of top speed, where the brake would only
    /// stop the car, or back it off the road.
    /// </summary>
    private const float EdgeShare = 1.15f, EdgeSpeedShare = 0.5f;

    private int frames;

    /// <summary>How far to the side of the centre line the body was in the last frame, or NaN before the first.</summary>
    private float lastAside = float.NaN;

    /// <summary>Call it once a frame.</summary>
    public void Drive()
    {
        Car car = HeadlessGame.Player;
        float safe = SafeSpeed(car);
        float excess = car.pNewRigidbody.Velocity.Length() / safe;
        if (!holdsDrifts)
        {
            // The engine stops pushing at top speed by itself; letting go there only lets the coasting drag slow the car.
            bool open = safe >= car.getTopSpeed();
            bool dab = ++frames % FramesBetweenDabs == 0 && MathF.Abs(car.getSteeringAngle()) > HardSteering;
            if (edgeLookAhead > 0 && NearingEdge(car) && car.getCurrentSpeed() > EdgeSpeedShare * car.getTopSpeed())
                dab = true;
            HeadlessGame.SetPedals(accelerate: (excess < 1 || open) && !dab, brake: excess > 1.05f || dab);
            return;
        }

        // A drift counts only with the accelerator off, and braking would give the tyres back their grip: so it coasts into bends.
        bool drifting = car.fDrift > 0 && car.getCurrentSpeed() > DriftSpeedShare * car.getTopSpeed();
        HeadlessGame.SetPedals(accelerate: excess < DriftCoastShare && !drifting, brake: excess > DriftBrakeExcess);
    }

    private bool NearingEdge(Car car)
    {
        Vector3 across = Vector3.Cross(Vector3.UnitY, car.getClosestSegDirNormBody().Flat());
        float aside = Vector3.Dot((car.getBodyCenter() - car.getClosestSegPointBody()).Flat(), across);
        float outwards = float.IsNaN(lastAside) ? 0 : (aside - lastAside) / (float)HeadlessGame.FrameLength * MathF.Sign(aside);
        lastAside = aside;
        return MathF.Abs(aside) + Math.Max(outwards, 0) * edgeLookAhead > EdgeShare * WorldModulationTrack.getModulatedWidth(car.getClosestSegPointBodyIndex());
    }

    private float SafeSpeed(Car car)
    {
        // The tyres push back in proportion to the slide, so a car at a given angle turns at the same rate at any speed.
        CarHandling handling = car.getHandling();
        float turnRate = daring * car.getGrip() * car.fTrackGripCached * (handling.fGripFrontFactor + handling.fGripRearFactor) / Defines.fCarMass;
        float braking = -0.7f * car.getBrake() / Defines.fCarMass;
        // Downhill the car runs past its top speed. A racer lets it, up to a point, where it clears the crest ahead at the speed it has.
        float top = runsDownhill ? Math.Clamp(car.pNewRigidbody.Velocity.Length(), car.getTopSpeed(), DownhillTopShare * car.getTopSpeed()) : car.getTopSpeed();

        float safe = float.MaxValue;
        int here = car.getClosestSegPointBodyIndex();
        for (int ahead = 0; ahead < PointsSeen; ahead += 2)
        {
            int index = here + ahead;
            float bend = float.DegreesToRadians(CarAI.getRoadAnglesSum(index, index + PointsPerBend - 1));
            float inBend = turnRate * PointsPerBend * PointSpacing / Math.Max(bend, 1e-3f);
            float there = fearsCrests ? Math.Min(inBend, SafeTakeOffSpeed(index, top)) : inBend;
            safe = Math.Min(safe, MathF.Sqrt(there * there + 2 * braking * ahead * PointSpacing));
        }

        return safe;
    }

    /// <summary>The highest speed at a track point from which the car either keeps to the road or lands on it.</summary>
    private static float SafeTakeOffSpeed(int index, float top)
    {
        if (LandsOnRoad(index, top))
            return top;

        float low = 0, high = top;
        for (int step = 0; step < SpeedSearchSteps; step++)
        {
            float middle = (low + high) / 2;
            (low, high) = LandsOnRoad(index, middle) ? (middle, high) : (low, middle);
        }

        return low;
    }

    /// <summary>Follows the flight of a car leaving a track point along the road at a speed, until it comes down on the road's height.</summary>
    private static bool LandsOnRoad(int index, float speed)
    {
        BezierDiscretization road = World.mMiddleDiscrete;
        Vector3 lip = road.get(index);
        Vector3 heading = Vector3.Normalize(lip - road.get(index - 1));
        Vector3 across = heading.Flat();
        float flatSpeed = speed * across.Length();
        if (flatSpeed < 1e-3f)
            return true;
        across = Vector3.Normalize(across);

        for (int ahead = 1; ahead <= PointsInFlight; ahead++)
        {
            Vector3 offset = road.get(index + ahead) - lip;
            float along = Vector3.Dot(offset.Flat(), across);
            float time = along / flatSpeed;
            float height = lip.Y + heading.Y * speed * time + Defines.fGravity / 2 * time * time;
            if (height > road.get(index + ahead).Y)
                continue;

            if (ahead == 1)
                return true;

            // Down again: it lands well if it has not drifted off the road's line, and meets the road at a shallow angle.
            Vector3 landing = road.get(index + ahead), before = road.get(index + ahead - 1);
            float roadSlope = (landing.Y - before.Y) / Math.Max((landing - before).Flat().Length(), 1e-3f);
            float sinking = roadSlope * flatSpeed - (heading.Y * speed + Defines.fGravity * time);
            float aside = (offset.Flat() - across * along).Length();
            return aside < LandingMargin * WorldModulationTrack.getModulatedWidth(index + ahead) && sinking < HardestLanding;
        }

        return false;
    }
}
