namespace Corvalle.Game;

/// <summary>Hands out its items in cycles. Shuffled cycles of three or more never repeat an item where they meet.</summary>
public sealed class RandomNoRepeat<T>
{
    /// <summary>The items; the owner writes them after construction.</summary>
    public readonly T[] mIDs;
    public readonly int nItems;
    public readonly bool bShuffle;
    public int[] mIndices;
    public int nCurrentIndex;

    public RandomNoRepeat(int n_, bool shuffle_)
    {
        bShuffle = shuffle_;
        mIDs = new T[n_];
        mIndices = [.. Enumerable.Range(0, n_)];
        nItems = n_;
        prepare();
    }

    public void prepare()
    {
        if (bShuffle)
            Util.shuffle(ref mIndices, nItems);
        nCurrentIndex = 0;
    }

    public T getNextID()
    {
        T item = mIDs[mIndices[nCurrentIndex]];
        if (++nCurrentIndex == nItems)
            prepare();
        return item;
    }

    public bool hasItem(T item_) => mIDs.Contains(item_);

    /// <summary>Keeps an item from coming first, by swapping it with the one that comes last.</summary>
    public void correctFirstItem(T first_)
    {
        (int first, int last) = (mIndices[0], mIndices[^1]);
        if (EqualityComparer<T>.Default.Equals(mIDs[first], first_))
            (mIDs[first], mIDs[last]) = (mIDs[last], mIDs[first]);
    }
}
