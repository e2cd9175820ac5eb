namespace Corvalle.Game;

/// <summary>The ratings and driving constants of one car model, shared by every car of that model.</summary>
public sealed class CarHandling(
    float sensor_min_, float sensor_max_, float long_front_, float wide_front_, float long_rear_, float wide_rear_,
    float center_of_mass_, float grip_braking_front_, float grip_braking_rear_, float grip_front_, float grip_rear_,
    float drive_front_, float brake_front_, float drive_rear_, float brake_rear_, float top_speed_min_, float top_speed_max_,
    float brake_min_, float brake_max_, float grip_min_, float grip_max_, float fuel_min_, float fuel_max_,
    float acc_min_speed_min_, float acc_max_speed_min_, float acc_min_speed_max_, float acc_max_speed_max_,
    float health_min_, float health_max_, float downforce_, float steer_angle_max_, float steer_gain_min_,
    float steer_gain_max_, float angular_damping_, float inertia_, float slope_help_, float pitch_max_, float pitch_gain_,
    float roll_max_, float roll_gain_, float ride_height_, float bounce_height_, float bounce_step_, float bounce_damping_)
{
    public Lamps nStatsSpeed;
    public Lamps nStatsAcc;
    public Lamps nStatsFuel;
    public Lamps nStatsDamage;
    public Lamps nStatsBrake;

    // How far ahead the steering looks, from standstill to top speed.
    public readonly float fSteeringDistanceSensorMin = sensor_min_;
    public readonly float fSteeringDistanceSensorMax = sensor_max_;

    // How far the contacts, where the forces act, lie from their wheels: towards the ends and the sides.
    public readonly float fOffsetLongF = long_front_;
    public readonly float fOffsetWideF = wide_front_;
    public readonly float fOffsetLongR = long_rear_;
    public readonly float fOffsetWideR = wide_rear_;

    // Ahead of the middle of the four contacts.
    public readonly float fOffsetCenterOfMass = center_of_mass_;

    // Shares of the grip, the drive and the brake at each axle.
    public readonly float fGripFrontExtraBrakingFactor = grip_braking_front_;
    public readonly float fGripRearExtraBrakingFactor = grip_braking_rear_;
    public readonly float fGripFrontFactor = grip_front_;
    public readonly float fGripRearFactor = grip_rear_;
    public readonly float fAccFrontFactor = drive_front_;
    public readonly float fBrakeFrontFactor = brake_front_;
    public readonly float fAccRearFactor = drive_rear_;
    public readonly float fBrakeRearFactor = brake_rear_;

    // From the lowest speed upgrade to the highest. Grip is force per unit of sideways speed.
    public readonly float fTopSpeedMin = top_speed_min_;
    public readonly float fTopSpeedMax = top_speed_max_;
    public readonly int nBrakeSpeedMin = (int)brake_min_;
    public readonly int nBrakeSpeedMax = (int)brake_max_;
    public readonly float fGripSpeedMin = grip_min_;
    public readonly float fGripSpeedMax = grip_max_;

    // Tank size, from the lowest fuel upgrade to the highest.
    public readonly float fFuelMin = fuel_min_;
    public readonly float fFuelMax = fuel_max_;

    // Drive force at the four corners of the acceleration and speed upgrades.
    public readonly int nAccMinSpeMin = (int)acc_min_speed_min_;
    public readonly int nAccMinSpeMax = (int)acc_min_speed_max_;
    public readonly int nAccMaxSpeMin = (int)acc_max_speed_min_;
    public readonly int nAccMaxSpeMax = (int)acc_max_speed_max_;

    // From the lowest health upgrade to the highest.
    public readonly float fHealthMin = health_min_;
    public readonly float fHealthMax = health_max_;

    // Vertical force while any contact is off the ground; negative is down.
    public readonly float fDownforceAirborne = downforce_;

    // The steering lock in degrees, and the steering gain from standstill to top speed.
    public readonly float fSteerAngleMax = steer_angle_max_;
    public readonly float fSteeringCorrectionFactorMin = steer_gain_min_;
    public readonly float fSteeringCorrectionFactorMax = steer_gain_max_;

    // Factors on the spin (each step), on the inertia and on the help given on slopes.
    public readonly float fAngularVelocityDampen = angular_damping_;
    public readonly float fInertiaTensorFactor = inertia_;
    public readonly float fExtraFactorAcc = slope_help_;

    // The look of the suspension: the body model pitches and rolls (degrees) and rides higher while driving.
    public readonly float fBounceMaxAngleForward = pitch_max_;
    public readonly float fBounceAmplificationForward = pitch_gain_;
    public readonly float fBounceMaxAngleSideways = roll_max_;
    public readonly float fBounceAmplificationSideways = roll_gain_;
    public readonly float fBodyOffsetInGameV = ride_height_;

    // The bounce after a landing: its first height, then radians and decay per step.
    public readonly float fBounceUpAmplificationIntial = bounce_height_;
    public readonly float fBounceUpAngleStep = bounce_step_;
    public readonly float fBounceUpAmplificationDampening = bounce_damping_;

    public void setLights(Lamps speed_, Lamps acceleration_, Lamps fuel_, Lamps damage_, Lamps brake_) =>
        (nStatsSpeed, nStatsAcc, nStatsFuel, nStatsDamage, nStatsBrake) = (speed_, acceleration_, fuel_, damage_, brake_);

    /// <summary>Gives a car the values of the player's upgrades. Opponents get them too, with a bonus that upgrades wear away.</summary>
    public void setUpgradeValues(Car car_, bool ai_)
    {
        float speed = getUpgradeRatio(CarUpgrade.pIndexSpeed);
        float speedBonus = ai_ ? Defines.fStartUpgradesFactors[getUpgradeLevel(CarUpgrade.pIndexSpeed)] : 1;
        float accelerationBonus = ai_ ? Defines.fStartUpgradesFactors[getUpgradeLevel(CarUpgrade.pIndexAcceleration)] : 1;
        float acceleration = KitUtil.interpolateBilinear(
            nAccMinSpeMin, nAccMaxSpeMin, nAccMinSpeMax, nAccMaxSpeMax, getUpgradeRatio(CarUpgrade.pIndexAcceleration), speed);

        car_.setTopSpeed(KitUtil.interpolate(fTopSpeedMin, fTopSpeedMax, 0, 1, speed), speedBonus);
        car_.setGrip(KitUtil.interpolate(fGripSpeedMin, fGripSpeedMax, 0, 1, speed), speedBonus);
        car_.setBrake(KitUtil.interpolate(nBrakeSpeedMin, nBrakeSpeedMax, 0, 1, speed), speedBonus);
        car_.setAcceleration(acceleration, accelerationBonus);
        car_.setFuel(KitUtil.interpolate(fFuelMin, fFuelMax, 0, 1, getUpgradeRatio(CarUpgrade.pIndexFuel)));
        car_.setHealthMax(KitUtil.interpolate(fHealthMin, fHealthMax, 0, 1, getUpgradeRatio(CarUpgrade.pIndexHealth)));
    }

    /// <summary>The menu's car is far stronger and grippier than any that can be bought, so that it stays on the road.</summary>
    public void setUpgradeValuesDemo(Car car_)
    {
        car_.setTopSpeed(80, 1);
        car_.setAcceleration(7_900_000, 1);
        car_.setBrake(-2_410_000, 1);
        car_.setGrip(160_000, 1);
        car_.setFuel(100);
        car_.setHealthMax(10_000);
    }

    private static int getUpgradeLevel(int upgrade_) =>
        Profile.getCarUpgrade(Profile.getLastCarLoaded(), upgrade_)?.getUpgrade() ?? 0;

    private static float getUpgradeRatio(int upgrade_) => CarUpgrade.getUpgradeRatio(getUpgradeLevel(upgrade_));
}
