/*
 * Decides when a car is lost and blows it apart. While the engine runs, checkFellOrFlipped looks
 * for a fall or a long stay on the roof and calls onExplosion, which throws off the wheels, kicks
 * the body upwards and stops the engine. The stopped engine also ends the testing, so the same
 * wreck does not explode again. The wheels kept in mDetachedWheels let nudgeAwayFromTrack push
 * them along with the body.
 */
namespace Corvalle.Game;

public sealed partial class Car
{
    public const int nExplodeFramesFlippedMax = 90;
    public const float fDistanceBelowTrack = 3.5f;

    /// <summary>So far under the road a car can only have fallen through it, wherever it is across the road.</summary>
    public const float fDistanceThroughTrack = 50;
    public const float fExplodeReduceWheelDebrisVelocity = 0.6f;
    public const float fDeadReduceVelocityFactor = 0.98f;

    // Speed added per step to a fallen car and its wheels, so that they drop clear of the track.
    public const float fNudgeImpBody = 1;
    public const float fNudgeImpWheel = 0.19f;

    private const float fTimeBeforeFallTest = 2;

    public static readonly Vector3 mWheelDetatchForceMin = new(-100, 300, -100);
    public static readonly Vector3 mWheelDetatchForceRange = new(200, 300, 200);
    public static readonly Vector3 mWheelDetatchTorqueRange = new(300);
    public static readonly Vector3 mCarExplodeForce = new(0, 7_000_000, 0);
    public static readonly Vector3 mCarExplodeTorqueMin = new(400_000);
    public static readonly Vector3 mCarExplodeTorqueRange = new(800_000);

    /// <summary>
    /// Filled by onExplosion as left front, left rear, right rear, right front, which is not the
    /// order of mWheelColliders.
    /// </summary>
    public readonly SceneObject?[] mDetachedWheels = new SceneObject?[4];
    public bool bFell;
    public int nExplodeFramesFlipped;

    public void setDetachedWheelsNull() => Array.Clear(mDetachedWheels);

    /// <summary>The car has left the verge and is on its way down, or has fallen through the road.</summary>
    public bool isBelowTrackExplode()
    {
        // Positive when the car is lower than its lane. With a track width of 10, a car 4 below
        // has fallen if it is 25 from the lane, but not if it is 15.
        float below = mClosestSegPointBody1.Y - Owner.Position.Y;
        return bFell || below > fDistanceThroughTrack
            || (getDistanceToLane() > 2 * WorldModulationTrack.getModulatedWidth(nClosestSegPointBodyIndex1) && below > fDistanceBelowTrack);
    }

    public void onExplosion(Score.DeathMode mode_)
    {
        if (bDemo)
            return;

        fHealth = 0;
        mDetachedWheels[0] = Util.detatchWheel(this, ref wheelMeshParentLF);
        mDetachedWheels[1] = Util.detatchWheel(this, ref wheelMeshParentLR);
        mDetachedWheels[2] = Util.detatchWheel(this, ref wheelMeshParentRR);
        mDetachedWheels[3] = Util.detatchWheel(this, ref wheelMeshParentRF);
        pPSC.onExplosion();
        pNewRigidbody.AddTorque(Util.mulRandSign(KitRand.randVector(mCarExplodeTorqueMin, mCarExplodeTorqueRange)));
        pNewRigidbody.AddForce(mCarExplodeForce);
        foreach (SceneObject part in (ReadOnlySpan<SceneObject>)[pBodyToDeform, pBodyToDeform2, pBodyToDeform3])
            Util.setMaterialRecursively(part, Defines.pThis.materialBurningCar);
        shakeProps(1);

        fCurrentAccelerateRatio = fCurrentBrakeRatio = 0;
        bodyCollider.Owner.Layer = Defines.nLayerDebris;
        bEngineRunning = false;
        // The cause of death reaches only the player's score.
        if (isPlayer())
            Score.onDeath(mode_);
        else
            Minimap.onCarAIDead(this);
    }

    public void checkFellOrFlipped()
    {
        if (!bEngineRunning || Engine.Clock.Time - Score.fTimePlayStart < fTimeBeforeFallTest)
            return;

        bFell = isBelowTrackExplode();
        // Counts steps in a row with the car rolled past its side. One step back upright starts
        // the count again, and the 90th sets off the explosion, which is reported as a fall too.
        nExplodeFramesFlipped = Owner.Rotation.ToEuler().Z is > 90 and < 270 ? nExplodeFramesFlipped + 1 : 0;
        if (!bFell && nExplodeFramesFlipped < nExplodeFramesFlippedMax)
            return;

        if (DebugInfo.bResetCarOnFall)
            debug_resetOnRoad();
        else
            onExplosion(Score.DeathMode.Fall);
    }

    private void nudgeAwayFromTrack()
    {
        // Flattened and of length 1, so the push is level and equally strong at any distance.
        // Wheels still on the car have a null entry and are passed over.
        Vector3 away = (centerOfMass.Position - mClosestSegPointBody1).Flat().Normalized();
        pNewRigidbody.Velocity += away * fNudgeImpBody;
        foreach (SceneObject? wheel in mDetachedWheels)
            wheel?.Get<Body>()?.Velocity += away * fNudgeImpWheel;
    }
}
