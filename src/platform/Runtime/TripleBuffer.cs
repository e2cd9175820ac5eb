namespace Corvalle.Platform;

/// <summary>
/// Hands a run of values from one thread to another without a lock, and without a new array each time.
/// </summary>
/// <remarks>
/// Three buffers take turns: the writer fills its own and then swaps it with the one in the middle; the reader swaps its
/// own with the middle one whenever that holds something newer. Each thread only touches the buffer it holds, so the
/// reader never sees one half-written, and always gets the newest run the writer has finished. A buffer grows only when
/// a longer run is written. One thread may write and one other thread may read.
/// </remarks>
public sealed class TripleBuffer<T>
{
    private const int IndexMask = 3;

    /// <summary>Set on the middle index when the writer has put a newer buffer there.</summary>
    private const int Fresh = 4;

    private readonly T[][] buffers = [[], [], []];
    private readonly int[] counts = new int[3];
    private int writing;
    private int middle = 1;
    private int reading = 2;

    /// <summary>The writer's buffer, with room for <paramref name="count"/> values, to fill before <see cref="Publish"/>.</summary>
    public Span<T> Write(int count)
    {
        if (buffers[writing].Length < count)
            buffers[writing] = new T[count];

        counts[writing] = count;
        return buffers[writing].AsSpan(0, count);
    }

    /// <summary>Offers what was written to the reader.</summary>
    public void Publish() => writing = Interlocked.Exchange(ref middle, writing | Fresh) & IndexMask;

    /// <summary>The newest run published, or the same as last time when nothing has been published since.</summary>
    public ReadOnlySpan<T> Read()
    {
        if ((Volatile.Read(ref middle) & Fresh) != 0)
            reading = Interlocked.Exchange(ref middle, reading) & IndexMask;

        return buffers[reading].AsSpan(0, counts[reading]);
    }
}
