namespace Corvalle.Game;

/// <summary>Hands out ids in cycles. Only the first cycle can be in table order; every later one is shuffled.</summary>
public sealed class RandomNoRepeat
{
    /// <summary>The ids; the owner writes them after construction.</summary>
    public readonly int[] mIDs;
    public readonly int nItems;
    public int[] mIndices;
    public int nCurrentIndex;

    public RandomNoRepeat(int n_)
    {
        nItems = Math.Max(0, n_);
        mIDs = new int[nItems];
        mIndices = [.. Enumerable.Range(0, nItems)];
        nCurrentIndex = nItems == 0 ? -1 : 0;
    }

    public void prepare(bool shuffle_)
    {
        if (shuffle_)
            Util.shuffle(ref mIndices, nItems);
        nCurrentIndex = 0;
    }

    /// <returns>-1 for an empty picker.</returns>
    public int getNextID()
    {
        if (nItems == 0)
            return -1;

        int id = mIDs[mIndices[nCurrentIndex]];
        if (++nCurrentIndex == nItems)
            prepare(true);
        return id;
    }

    /// <summary>Keeps an id from coming first, by swapping it with the one that comes last.</summary>
    public void correctFirstItem(int first_)
    {
        if (nItems > 0 && mIDs[mIndices[0]] == first_)
            (mIDs[mIndices[0]], mIDs[mIndices[^1]]) = (mIDs[mIndices[^1]], first_);
    }
}
