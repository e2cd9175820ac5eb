/*
 * Checks that a sweep filtered by purpose yields the same tasks, in the same order, as picking
 * them from the full sweep.
 */
namespace Corvalle.Playtest.Tests;

public sealed class CupSweepTests
{
    [Fact]
    public void APurposeKeepsEveryDriveOfItsKindAndNoOther()
    {
        CupTask[] all = [.. new CupSweep(Race: false).Tasks()];
        foreach (CupPurpose purpose in Enum.GetValues<CupPurpose>())
        {
            CupTask[] kept = [.. new CupSweep(Race: false, Purpose: purpose).Tasks()];
            // Without this, two empty lists would compare equal and pass.
            Assert.NotEmpty(kept);
            Assert.Equal(all.Where(task => task.Purpose == purpose).Select(task => (task.Name, task.First.Level, task.First.Car)),
                kept.Select(task => (task.Name, task.First.Level, task.First.Car)));
        }
    }
}
