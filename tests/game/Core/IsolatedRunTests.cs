/*
 * Checks what Isolated.Run promises the other game tests: a separate thread with fresh static
 * state, the caller's culture, and failures passed on unchanged.
 */
using System.Globalization;
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

public sealed class IsolatedRunTests
{
    [Fact]
    public void ARunHasAThreadOfItsOwnThatEndsBeforeRunReturnsAndKeepsTheCallersCulture()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            (Thread thread, string culture, bool fresh) = Isolated.Run(() =>
            {
                // A zero state means no seed has been set in this run. Seeding it next leaves a
                // trace that the second run below would see if the two shared state.
                bool fresh = KitRand.nState == 0;
                KitRand.setSeed(5);
                return (Thread.CurrentThread, CultureInfo.CurrentCulture.Name, fresh);
            });

            Assert.NotSame(Thread.CurrentThread, thread);
            Assert.False(thread.IsAlive);
            Assert.Equal(("tr-TR", true), (culture, fresh));
            Assert.True(Isolated.Run(() => KitRand.nState == 0));
        }
        finally
        {
            // Restored even when an assertion fails, since the test's thread may go on to run
            // others.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void AFailureInsideARunReachesTheCallerWithItsOwnTypeAndStack()
    {
        var failure = Assert.Throws<InvalidDataException>(() => Isolated.Run(() => KitRand.randInt(Throw(), 1)));

        Assert.Equal("thrown inside", failure.Message);
        // The throwing method must still be in the trace, which a plain rethrow of the caught
        // exception object would lose.
        Assert.Contains(nameof(Throw), failure.StackTrace);
    }

    private static int Throw() => throw new InvalidDataException("thrown inside");
}
