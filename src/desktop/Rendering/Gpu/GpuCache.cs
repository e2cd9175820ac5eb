/*
 * Makes a copy when a resource is first asked for, and finds it again through a weak table. A list
 * holds the same entries so that EndFrame can dispose of copies whose resource is already
 * collected. EndFrame has to run once a frame, since its counter is the clock that idleness is
 * measured by.
 */
using System.Runtime.CompilerServices;

namespace Corvalle.Desktop;

/// <summary>The GPU's copies of resources. A copy is freed once its resource is gone, or has not been drawn for a long time.</summary>
internal sealed class GpuCache<TResource, TCopy>(Func<TResource, TCopy> make, int idleFrames)
    where TResource : class
    where TCopy : IDisposable
{
    private readonly ConditionalWeakTable<TResource, Entry> byResource = [];
    private readonly List<Entry> entries = [];
    private long frame;

    public TCopy this[TResource resource]
    {
        get
        {
            if (!byResource.TryGetValue(resource, out Entry? entry))
            {
                entry = new Entry(new WeakReference<TResource>(resource), make(resource));
                byResource.Add(resource, entry);
                entries.Add(entry);
            }
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        frame++;
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            Entry entry = entries[i];
            // With idleFrames at 2, a copy last used in frame 5 survives frame 7 and goes at frame
            // 8.
            if (entry.Resource.TryGetTarget(out TResource? resource) && frame - entry.LastUsed <= idleFrames)
                continue;
            // An idle resource that still lives must leave the table, or its next use would get
            // the disposed copy.
            if (resource is not null)
                byResource.Remove(resource);
            entry.Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    private sealed record Entry(WeakReference<TResource> Resource, TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
