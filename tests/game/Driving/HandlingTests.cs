/*
 * These tests hold the cars' handling numbers in place. The first checks the stat windows in
 * Defines, ranges of speed, fuel and health chosen by a step. The others call buildCarHandling,
 * which fills the static Defines.mCarHandling, and then read the records by car number. A change
 * to a window therefore shows up both in the first test and in the cars that sit on it.
 */
namespace Corvalle.Game.Tests;

/// <summary>The ten handling records and the stat windows that place the cars on one scale.</summary>
public sealed class HandlingTests
{
    /// <summary>
    /// The expected values are written to two decimals, such as 54.33 for 54.333, so they can only
    /// match this closely.
    /// </summary>
    private const float Hundredth = 0.01f;

    /// <summary>
    /// Speed rises by 8.67 a step, except for half of that from step 0 to 1; fuel rises by 86.67.
    /// Speed has steps 0 to 5, fuel 0 to 3 and health 0 to 2, and beyond them the minimum is 0. The
    /// maximum lies 26, 390 or 45 above the minimum, except for speed at step 10, where both are 0.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 76, 450, 840, 30, 75)]
    [InlineData(1, 54.33f, 80.33f, 536.67f, 926.67f, 50, 95)]
    [InlineData(2, 63, 89, 623.33f, 1013.33f, 75, 120)]
    [InlineData(3, 71.67f, 97.67f, 710, 1100, 0, 45)]
    [InlineData(5, 89, 115, 0, 390, 0, 45)]
    [InlineData(6, 0, 26, 0, 390, 0, 45)]
    [InlineData(10, 0, 0, 0, 390, 0, 45)]
    public void A_stat_window_moves_up_its_range_by_step_and_is_bare_outside_the_steps(
        int step, float speedMin, float speedMax, float fuelMin, float fuelMax, float healthMin, float healthMax)
    {
        float[] expected = [speedMin, speedMax, fuelMin, fuelMax, healthMin, healthMax];
        float[] built =
        [
            Defines.getStatMinSpeed(step), Defines.getStatMaxSpeed(step), Defines.getStatMinFuel(step),
            Defines.getStatMaxFuel(step), Defines.getStatMinDamage(step), Defines.getStatMaxDamage(step),
        ];

        Assert.All(expected.Zip(built), pair => Assert.Equal(pair.First, pair.Second, Hundredth));
    }

    [Fact]
    public void The_rows_take_their_drive_forces_out_of_order_and_truncate_them()
    {
        Defines.buildCarHandling();
        CarHandling first = Defines.mCarHandling[0];

        // The constructor takes acceleration before speed; declaration order would swap the middle two.
        Assert.Equal((1_600_000, 2_400_000, 1_670_000, 2_500_000),
            (first.nAccMinSpeMin, first.nAccMaxSpeMin, first.nAccMinSpeMax, first.nAccMaxSpeMax));
        // The float product falls just short of the round number and the conversion to a whole
        // number drops the fraction. Rounding instead would shift these forces by one.
        Assert.Equal(-501_999, first.nBrakeSpeedMin);
        Assert.Equal((2_089_999, 2_069_999), (Defines.mCarHandling[5].nAccMinSpeMax, Defines.mCarHandling[6].nAccMinSpeMax));
    }

    [Fact]
    public void Each_car_sits_on_the_shared_scales_by_its_own_steps()
    {
        Defines.buildCarHandling();
        // Cars 0 and 1 lie a tenth above the speed windows of steps 0 and 1: 50 becomes 55 and
        // 54.33 becomes 59.77. The other cars sit on a window's minimum exactly.
        float[] topSpeedMin = [55, 59.77f, 54.33f, 63, 63, 71.67f, 71.67f, 80.33f, 80.33f, 89];
        // These are the maxima of fuel steps 0 to 3, while the health values below are minima of
        // steps 0 to 2.
        float[] fuelMax = [840, 926.67f, 926.67f, 1013.33f, 1013.33f, 1013.33f, 1013.33f, 1100, 1100, 1100];
        float[] healthMin = [30, 30, 50, 50, 75, 50, 75, 30, 75, 75];

        for (int car = 0; car < Defines.nCars; car++)
        {
            CarHandling handling = Defines.mCarHandling[car];
            Assert.Equal(topSpeedMin[car], handling.fTopSpeedMin, Hundredth);
            Assert.Equal(fuelMax[car], handling.fFuelMax, Hundredth);
            Assert.Equal(healthMin[car], handling.fHealthMin, Hundredth);
        }

        // Only the two rear-driven cars push from behind, and only the second car brakes on both axles.
        Assert.Equal([4, 8], Enumerable.Range(0, Defines.nCars).Where(car => Defines.mCarHandling[car].fAccRearFactor == 1));
        Assert.Equal([1], Enumerable.Range(0, Defines.nCars).Where(car => Defines.mCarHandling[car].fBrakeFrontFactor > 0));
        // The last car's lamps are checked in the order speed, acceleration, fuel, damage and
        // brake.
        Assert.Equal(
            (Lamps.White, Lamps.Green, Lamps.Cyan, Lamps.Green, Lamps.Green),
            (Defines.mCarHandling[9].nStatsSpeed, Defines.mCarHandling[9].nStatsAcc, Defines.mCarHandling[9].nStatsFuel,
                Defines.mCarHandling[9].nStatsDamage, Defines.mCarHandling[9].nStatsBrake));
    }
}
