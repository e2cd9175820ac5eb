namespace Corvalle.Game;

/// <summary>A list of fixed capacity whose values live in slots for good: using one takes the lowest free slot.</summary>
public sealed class ObjectList<T>
    where T : class
{
    public sealed class ListItem<TData>
    {
        public TData? pData;
    }

    public readonly int nCapacity;

    /// <summary>One holder per slot.</summary>
    public readonly ListItem<T>[] mListBackup;
    public readonly bool[] mActive;

    /// <summary>The first <see cref="nItems"/> are the holders in use, in the order in which they were taken.</summary>
    public readonly ListItem<T>[] mList;
    public int nItems;

    public ObjectList(int capacity_)
    {
        nCapacity = capacity_;
        mActive = new bool[capacity_];
        mListBackup = [.. Enumerable.Range(0, capacity_).Select(_ => new ListItem<T>())];
        mList = [.. mListBackup];
    }

    /// <returns>The slot's value, or null when all are in use.</returns>
    public T? enable()
    {
        int slot = Array.IndexOf(mActive, false);
        if (slot == -1)
            return null;

        mActive[slot] = true;
        mList[nItems++] = mListBackup[slot];
        return mListBackup[slot].pData;
    }

    /// <returns>The position from which a forward walk goes on: one less when an item was freed.</returns>
    public int disable(int index_)
    {
        int slot = index_ < 0 || index_ >= nItems ? -1 : find(mListBackup, nCapacity, mList[index_].pData);
        if (slot == -1)
            return index_;

        mActive[slot] = false;
        nItems--;
        Array.Copy(mList, index_ + 1, mList, index_, nItems - index_);
        return index_ - 1;
    }

    public void disable(T? t_) => disable(find(mList, nItems, t_));

    public bool available(int count_) => nCapacity - nItems >= count_;

    private static int find(ListItem<T>[] holders_, int count_, T? value_)
    {
        for (int i = 0; i < count_; i++)
        {
            if (holders_[i].pData == value_)
                return i;
        }

        return -1;
    }
}
