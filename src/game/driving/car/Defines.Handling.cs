/*
 * Builds the CarHandling of each car and stores it in mCarHandling. buildCarHandling lets
 * makeCarHandling pick the car's column from rows of constants, then adds the car's row of
 * mCarLamps. Top speed, fuel and health are not written out as amounts: a car has a small class
 * index for each, a steps array turns that into a position from 0 to 9, and getStatMin places a
 * window at that position within the possible range. CarHandling later interpolates between the
 * two ends of the window by the upgrade ratio.
 */
using static Corvalle.Game.Lamps;

namespace Corvalle.Game;

public partial class Defines
{
    /// <summary>A stat's window moves up its range in so many steps.</summary>
    private const int nStatSteps = 9;

    /// <summary>
    /// Indexed by the speed class, 0 to 5; the entry is how many of the nStatSteps steps the window
    /// has moved up. At 9 the window ends exactly at the highest possible speed, so a larger entry
    /// would push it past the range.
    /// </summary>
    private static readonly int[] nStatStepsSpeed = [0, 1, 3, 5, 7, 9];
    private static readonly int[] nStatStepsFuel = [0, 3, 6, 9];
    /// <summary>
    /// Class 1 stands at 4 of 9 steps, a little below the middle of the way up.
    /// </summary>
    private static readonly int[] nStatStepsDamage = [0, 4, 9];

    /// <summary>The lower end of the window that a stat's upgrades span; the window is that percentage of the range wide.</summary>
    public static float getStatMin(int index_, float min_possible_, float max_possible_, float range_percent_, int n_steps_)
    {
        // One window width below the maximum, so that the last window still fits; the minus before
        // range_percent_ makes the added term negative. For a range of 100 to 200 and 40 percent
        // this is 200 - 40 = 160.
        float highestMin = max_possible_ + (max_possible_ - min_possible_) * -range_percent_ * 0.01f;
        // With those numbers the lower end travels 60 in nine steps: step 0 gives 100, step 3
        // gives 120 and step 9 gives 160. The index is not clamped here.
        return min_possible_ + index_ * ((highestMin - min_possible_) / n_steps_);
    }

    public static float getStatMinSpeed(int stat_index_) =>
        getStatMinAtStep(nStatStepsSpeed, stat_index_, fTopSpeedMinPossible, fTopSpeedMaxPossible, fTopSpeedRangePercent);

    /// <summary>
    /// The width does not depend on the index, so both ends rise by the same amount from one class
    /// to the next.
    /// </summary>
    public static float getStatMaxSpeed(int stat_index_) =>
        stat_index_ > nStatSteps
            ? 0
            : getStatMinSpeed(stat_index_) + getStatWindow(fTopSpeedMinPossible, fTopSpeedMaxPossible, fTopSpeedRangePercent);

    public static float getStatMinFuel(int stat_index_) =>
        getStatMinAtStep(nStatStepsFuel, stat_index_, fFuelMinPossible, fFuelMaxPossible, fFuelRangePercent);

    /// <summary>
    /// Has to use the same three constants as getStatMinFuel, or the highest window would no longer
    /// end at fFuelMaxPossible.
    /// </summary>
    public static float getStatMaxFuel(int stat_index_) =>
        getStatMinFuel(stat_index_) + getStatWindow(fFuelMinPossible, fFuelMaxPossible, fFuelRangePercent);

    /// <summary>
    /// Damage means health here: the limits are those of health and the result becomes health_min_,
    /// so a higher index is a car that withstands more.
    /// </summary>
    public static float getStatMinDamage(int stat_index_) =>
        getStatMinAtStep(nStatStepsDamage, stat_index_, fHealthMinPossible, fHealthMaxPossible, fDamageRangePercent);

    public static float getStatMaxDamage(int stat_index_) =>
        getStatMinDamage(stat_index_) + getStatWindow(fHealthMinPossible, fHealthMaxPossible, fDamageRangePercent);

    /// <summary>
    /// Has to run before the handlings are read. Running it again puts new objects in place, while
    /// a car that still holds an earlier one keeps using that.
    /// </summary>
    public static void buildCarHandling()
    {
        for (int car = 0; car < nCars; car++)
        {
            CarHandling handling = makeCarHandling(car);
            // CarHandling is a class, so the lamps set after this reach the stored object too. All
            // five are of the same type, so a changed order here or in mCarLamps would compile and
            // show the wrong ratings.
            mCarHandling[car] = handling;
            (handling.nStatsSpeed, handling.nStatsAcc, handling.nStatsFuel, handling.nStatsDamage, handling.nStatsBrake) =
                mCarLamps[car];
        }
    }

    // Speed, acceleration, fuel, damage and brake lamps of each car.
    private static readonly (Lamps, Lamps, Lamps, Lamps, Lamps)[] mCarLamps =
    [
        (Red, Red, Red, Red, Red),
        (Red, Green, Yellow, Red, Green),
        (Red, Green, Yellow, Yellow, Red),
        (Yellow, Red, Green, Yellow, Green),
        (Yellow, Green, Green, Green, Red),
        (Green, Red, Green, Yellow, Green),
        (Green, Red, Green, Green, Red),
        (Cyan, Green, Cyan, Red, Green),
        (Cyan, Red, Cyan, Green, Green),
        (White, Green, Cyan, Green, Green),
    ];

    /// <summary>
    /// Translates the class into a step, for example speed class 4 into step 7. A class outside the
    /// array gives 0 rather than an exception.
    /// </summary>
    private static float getStatMinAtStep(int[] steps_, int index_, float min_, float max_, float percent_) =>
        index_ >= 0 && index_ < steps_.Length ? getStatMin(steps_[index_], min_, max_, percent_, nStatSteps) : 0;

    /// <summary>
    /// getStatMin subtracts this same product from the maximum; the two formulas have to change
    /// together.
    /// </summary>
    private static float getStatWindow(float min_, float max_, float percent_) => (max_ - min_) * percent_ * 0.01f;

    // One line for each constant, with a column for each car.
    private static CarHandling makeCarHandling(int car_)
    {
        // A row that is too short throws only when one of the last cars is built. The whole
        // numbers in the rows turn into floats, but all are small enough to be held exactly, so
        // the casts to int in CarHandling give them back unchanged.
        float of(params ReadOnlySpan<float> by_car_) => by_car_[car_];

        // Classes, not amounts: cars 1 and 2 share class 1 and so get the same window, from step
        // 1.
        int speed = (int)of(0, 1, 1, 2, 2, 3, 3, 4, 4, 5);
        int fuel = (int)of(0, 1, 1, 2, 2, 2, 2, 3, 3, 3);
        int health = (int)of(0, 0, 1, 1, 2, 1, 2, 0, 2, 2);
        // The arguments are named because nearly all are floats and a swapped pair would go
        // unnoticed. Columns follow the order of mCarLamps, so a new car needs a value at the end
        // of each row. The factor 1.1 lifts only the lower end of the speed window of cars 0 and
        // 1, which narrows it. Brake forces are negative where drive forces are positive. Cars 4
        // and 8 are driven at the rear axle, the others at the front.
        return new CarHandling(
            sensor_min_: of(20, 17, 24, 17, 17, 22, 17, 26, 17, 20),
            sensor_max_: of(30, 24, 34, 27, 24, 32, 24, 36, 24, 30),
            long_front_: of(1.5f, 2.5f, 5, 1.2f, 4, 2.5f, 3, 1, 1.5f, 3),
            wide_front_: of(-0.3f, -0.45f, 0.16f, -0.2f, -0.3f, -0.34f, -0.6f, -0.28f, -0.14f, -0.4f),
            long_rear_: of(1.5f, 2.5f, 1.5f, 1.2f, 1, 2.5f, 3, 1, 1.5f, 3),
            wide_rear_: of(-0.3f, -0.45f, 0.16f, -0.2f, -0.3f, -0.34f, -0.6f, -0.28f, -0.14f, -0.4f),
            center_of_mass_: of(0, -1.3f, -3.7f, 0.5f, 0, -2.5f, 0, 0, -0.2f, 0.1f),
            grip_braking_front_: of(1.8f, 2.5f, 1.9f, 1.5f, 2, 2, 2.5f, 2.2f, 2.1f, 2),
            grip_braking_rear_: of(1.8f, 2.5f, 1.9f, 1.5f, 2, 2, 2.5f, 2.2f, 2.1f, 2),
            grip_front_: of(1.3f, 1, 1, 1.6f, 1.2f, 1, 1, 1, 1, 1.3f),
            grip_rear_: of(1, 1.15f, 3, 1, 1.1f, 1.1f, 1, 1, 1.1f, 1),
            drive_front_: of(1, 1, 1, 1, 0, 1, 1, 1, 0, 1),
            brake_front_: of(0, 0.5f, 0, 0, 0, 0, 0, 0, 0, 0),
            drive_rear_: of(0, 0, 0, 0, 1, 0, 0, 0, 1, 0),
            brake_rear_: of(1, 0.5f, 1, 1, 1, 1, 1, 1, 1.1f, 1),
            top_speed_min_: getStatMinSpeed(speed) * of(1.1f, 1.1f, 1, 1, 1, 1, 1, 1, 1, 1),
            top_speed_max_: getStatMaxSpeed(speed),
            brake_min_: of(
                -501_999, -1_610_000, -384_000, -2_100_000, -270_000, -1_600_000, -430_000, -3_500_000, -2_150_000, -3_200_000),
            brake_max_: of(
                -800_000, -2_410_000, -852_000, -3_450_000, -702_000, -3_360_000, -1_144_000, -5_100_000, -3_460_000, -6_000_000),
            grip_min_: of(42_000, 37_000, 20_000, 50_000, 43_000, 50_000, 47_000, 62_000, 52_000, 50_000),
            grip_max_: of(55_000, 52_000, 27_000, 50_000, 68_000, 60_000, 67_000, 85_000, 70_000, 75_000),
            fuel_min_: getStatMinFuel(fuel),
            fuel_max_: getStatMaxFuel(fuel),
            acc_min_speed_min_: of(
                1_600_000, 3_500_000, 3_530_000, 1_920_000, 3_970_000, 2_000_000, 2_010_000, 4_800_000, 2_230_000, 4_960_000),
            acc_max_speed_min_: of(
                2_400_000, 7_000_000, 6_900_000, 2_870_000, 8_200_000, 2_940_000, 2_940_000, 8_700_000, 3_330_000, 9_860_000),
            acc_min_speed_max_: of(
                1_670_000, 3_760_000, 3_740_000, 1_940_000, 4_080_000, 2_089_999, 2_069_999, 4_900_000, 2_290_000, 5_060_000),
            acc_max_speed_max_: of(
                2_500_000, 7_900_000, 8_000_000, 2_940_000, 7_950_000, 3_060_000, 3_060_000, 9_800_000, 3_380_000, 10_700_000),
            health_min_: getStatMinDamage(health),
            health_max_: getStatMaxDamage(health),
            downforce_: of(
                -2_000_000, -2_000_000, -2_500_000, -2_500_000, -2_000_000, -2_000_000, -2_000_000, -4_000_000, -1_000_000, -2_500_000),
            steer_angle_max_: 60,
            steer_gain_min_: of(0.6f, 0.85f, 0.3f, 0.6f, 1, 0.75f, 0.75f, 0.25f, 0.8f, 0.7f),
            steer_gain_max_: of(1.2f, 1.7f, 0.6f, 1.2f, 2, 1.5f, 1.5f, 0.5f, 1.6f, 1.4f),
            angular_damping_: of(1, 1, 0.97f, 0.99f, 0.99f, 0.99f, 1, 0.96f, 1, 0.98f),
            inertia_: of(1.1f, 1, 1, 1.2f, 0.9f, 1.3f, 4, 0.9f, 1.2f, 1),
            slope_help_: of(2, 1, 2.3f, 1.5f, 2.4f, 1.4f, 2, 1.5f, 2, 1.4f),
            pitch_max_: of(7, 10, 10, 10, 10, 10, 8, 10, 6, 10),
            pitch_gain_: of(2, 1.7f, 1.6f, 1.3f, 1.8f, 2, 1.3f, 2, 1, 2),
            roll_max_: of(10, 10, 10, 12, 10, 10, 10, 10, 14, 10),
            roll_gain_: of(7, 7, 7, 2, 5, 7, 3, 7, 5, 7),
            ride_height_: of(0.3f, 0.35f, 0.31f, 0.5f, 0.35f, 0.55f, 0.35f, 0.4f, 0.4f, 0.45f),
            bounce_height_: of(0.6f, 0.6f, 0.6f, 0.7f, 0.6f, 0.65f, 0.6f, 0.6f, 0.6f, 0.4f),
            bounce_step_: of(0.2f, 0.3f, 0.2f, 0.2f, 0.25f, 0.2f, 0.17f, 0.32f, 0.17f, 0.3f),
            bounce_damping_: of(0.98f, 0.98f, 0.98f, 0.99f, 0.98f, 0.99f, 0.99f, 0.99f, 0.995f, 0.985f));
    }
}
