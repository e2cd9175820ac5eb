/*
 * Exercises a TripleBuffer first across two threads, then step by step on one. The threaded test
 * fills each run with its own number, so a torn read shows up as mixed values and a stale one as a
 * falling number.
 */
namespace Corvalle.Platform.Tests;

public sealed class TripleBufferTests
{
    [Fact]
    public void TheReaderOnlySeesWholeRunsAndNeverAnOlderOne()
    {
        const int Length = 32, Runs = 200_000;
        var buffer = new TripleBuffer<int>();
        using var done = new ManualResetEventSlim();
        // Set on the reader thread and asserted after Join, because an exception thrown on that
        // thread would end the process instead of failing the test.
        string? fault = null;
        var reader = new Thread(() =>
        {
            int last = 0;
            while (!done.IsSet && fault is null)
            {
                ReadOnlySpan<int> values = buffer.Read();
                if (values.IsEmpty)
                    continue;

                int run = values[0];
                // An equal number is fine: the reader may come round again before the next
                // publish.
                if (run < last)
                    fault = $"run {run} came after run {last}";
                if (values.Length != Length || values.IndexOfAnyExcept(run) >= 0)
                    fault = $"run {run} was read half-written: {string.Join(' ', values.ToArray())}";
                last = run;
            }
        });
        reader.Start();
        for (int run = 1; run <= Runs; run++)
        {
            buffer.Write(Length).Fill(run);
            buffer.Publish();
        }

        done.Set();
        reader.Join();
        Assert.Null(fault);
        // The reader may have stopped before the last run, which must still be there to read.
        Assert.Equal(Runs, buffer.Read()[0]);
    }

    [Fact]
    public void ARunIsReadAgainUntilANewerOneIsPublished()
    {
        var buffer = new TripleBuffer<int>();
        Assert.True(buffer.Read().IsEmpty);
        buffer.Write(2).Fill(7);
        Assert.True(buffer.Read().IsEmpty);
        buffer.Publish();
        Assert.Equal([7, 7], buffer.Read().ToArray());
        Assert.Equal([7, 7], buffer.Read().ToArray());

        // A longer run grows the buffer; a shorter one is read at its own length.
        buffer.Write(3).Fill(8);
        // The eights are never read; the next publish replaces them.
        buffer.Publish();
        buffer.Write(1).Fill(9);
        buffer.Publish();
        Assert.Equal([9], buffer.Read().ToArray());
    }
}
