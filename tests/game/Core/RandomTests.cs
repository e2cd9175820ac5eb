/*
 * These tests pin the number stream of KitRand to exact values and check that the RandomNoRepeat
 * pickers hand out whole shuffled cycles. KitRand keeps its state in static members, so Draw sets
 * the seed before taking its numbers, and each test body goes through Isolated.Run. The expected
 * lists therefore depend on the seed and on the order and number of draws.
 */
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

public sealed class RandomTests
{
    [Fact]
    public void TheStreamIsTheOneThatTheLevelsWereLaidOutFor() => Isolated.Run(() =>
    {
        Assert.Equal([38, 7719, 21238, 2437, 8855, 11797], Draw(0, 6, KitRand.getRandomInt));
        Assert.Equal([35, 29739, 3374, 11141], Draw(-1, 4, KitRand.getRandomInt));
        Assert.Equal([0, 2, 6, 0, 2, 3], Draw(0, 6, () => KitRand.randInt(0, 9)));
        Assert.Equal([true, true, false, true, true, true, true, false], Draw(0, 8, KitRand.randBool));
        Assert.Equal([0.116, 23.557, 64.815, 7.437], Draw(0, 4, () => Math.Round(KitRand.randChance(), 3)));

        KitRand.setSeed(5);
        // With the bounds the wrong way round the first argument comes back and nothing is drawn,
        // so the state is still the seed of 5.
        Assert.Equal((5, 7, 2.5f), (KitRand.randInt(5, 0), KitRand.getRandomInclusive(7, 3), KitRand.randFloat(2.5f, -1)));
        Assert.Equal(5u, KitRand.nState);
    });

    [Fact]
    public void PickersHandOutWholeCyclesThatNeverRepeatWhereTheyMeet() => Isolated.Run(() =>
    {
        var ids = new RandomNoRepeat(3);
        var items = new RandomNoRepeat<int>(3, true);
        int[] table = [10, 20, 30];
        table.CopyTo(ids.mIDs, 0);
        table.CopyTo(items.mIDs, 0);
        ids.prepare(false);

        int[] picked = Draw(1, 300, ids.getNextID);
        Assert.Equal(table, picked[..3]);
        foreach (int[] picks in new[] { picked, Draw(1, 300, items.getNextID) })
        {
            Assert.All(picks.Chunk(3), cycle => Assert.Equal(table, cycle.Order()));
            Assert.DoesNotContain(picks.Zip(picks[1..]), pair => pair.First == pair.Second);
            // The first two picks of a cycle settle the third, so three entries have six orders,
            // and a hundred cycles must show them all.
            Assert.Equal(6, picks.Chunk(3).Select(cycle => (cycle[0], cycle[1])).Distinct().Count());
        }

        Assert.Equal(-1, new RandomNoRepeat(0).getNextID());
    });

    private static T[] Draw<T>(int seed, int count, Func<T> draw)
    {
        KitRand.setSeed(seed);
        return [.. Enumerable.Range(0, count).Select(_ => draw())];
    }
}
