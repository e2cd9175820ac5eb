namespace Corvalle.Game;

// The rigid body has no springs. The body model sways and bounces on top of it as if it had.
public sealed partial class Car
{
    public const float fBounceUpMinSpeed = 5;
    public const float fBounceDotTolerance = 0.00001f;
    public const float fBounceAnglesDampening = 0.95f;
    private const int nBounceUpMinFramesAirborne = 10;

    /// <summary>Consecutive steps without touching the terrain.</summary>
    public int n_collide_frames;
    public Vector3 fBounceVelocityOld;
    public Vector3 fBounceVelocity;
    public float fBounceAngleForward;
    public float fBounceAngleSideways;
    public float fBounceUpAngle;
    public float fBounceUpAmplification;
    public Vector3 fBodyToOffsetYOriginal;
    public float fWheelOffsetInGameH = -0.1f;

    // Tilting the body into bends and over bumps; the body animation does it by itself, so these stay unread.
    public float fTiltFactorForward = 1;
    public float fTiltFactorSideToSide = 1;

    /// <summary>While driving, the wheels stand out and the body rides high, so that both can be read from far above.</summary>
    public void setOffsets(bool menu_)
    {
        Vector3 wheelOffset = Vectors.Right * (menu_ ? 0 : fWheelOffsetInGameH);
        wheelMeshLF.LocalPosition = wheelMeshLR.LocalPosition = -wheelOffset;
        wheelMeshRF.LocalPosition = wheelMeshRR.LocalPosition = wheelOffset;
        pBodyToOffset.LocalPosition = fBodyToOffsetYOriginal = Vectors.Up * (menu_ ? 0 : mHandling.fBodyOffsetInGameV);
    }

    public void bounceUpStart()
    {
        fBounceUpAngle = MathF.PI;
        fBounceUpAmplification = mHandling.fBounceUpAmplificationIntial;
    }

    private static float addSway(float angle_, float jolt_, float amplification_, float max_angle_) =>
        Math.Clamp(angle_ + (MathF.Abs(jolt_) < fBounceDotTolerance ? 0 : jolt_ * amplification_), -max_angle_, max_angle_);

    private void checkLanding()
    {
        if (n_collide_frames > nBounceUpMinFramesAirborne && nWheelsCollide > 0 && fCurrentSpeed > fBounceUpMinSpeed)
            bounceUpStart();
        n_collide_frames = nWheelsCollide > 0 ? 0 : n_collide_frames + 1;
    }

    private void updateBodyAnimation()
    {
        Vector3 forward = Owner.Forward, side = -Owner.Right;
        (fBounceVelocityOld, fBounceVelocity) = (fBounceVelocity, pNewRigidbody.Velocity);
        Vector3 change = fBounceVelocityOld - fBounceVelocity;
        fBounceAngleForward = addSway(
            fBounceAngleForward, Vector3.Dot(change, forward), mHandling.fBounceAmplificationForward, mHandling.fBounceMaxAngleForward);
        fBounceAngleSideways = addSway(
            fBounceAngleSideways, Vector3.Dot(change, side), mHandling.fBounceAmplificationSideways, mHandling.fBounceMaxAngleSideways);

        float height = fBounceUpAmplification * MathF.Sin(fBounceUpAngle);
        fBounceUpAngle += mHandling.fBounceUpAngleStep;
        fBounceUpAmplification *= mHandling.fBounceUpAmplificationDampening;

        pBodyToOffset.LocalRotation = Rotations.Euler(fBounceAngleForward, 0, fBounceAngleSideways);
        pBodyToOffset.LocalPosition = fBodyToOffsetYOriginal + Vector3.Cross(side, forward) * height;
        fBounceAngleForward *= fBounceAnglesDampening;
        fBounceAngleSideways *= fBounceAnglesDampening;
    }
}
