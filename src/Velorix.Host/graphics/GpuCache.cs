using System.Runtime.CompilerServices;

namespace Velorix.Host;

/// <summary>The graphics card's copies of engine objects: made on first use, and freed once the object is garbage.</summary>
/// <param name="mayLapse">Whether an object's copy is also freed when it has long been out of use.</param>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create, Predicate<TSource> mayLapse)
    where TSource : class
    where TCopy : class, IDisposable
{
    private const int ChecksPerSweep = 8;
    private const int MostIdleFrames = 600;

    private readonly ConditionalWeakTable<TSource, Entry> entries = [];
    private readonly List<Entry> all = [];
    private int next;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
            {
                entry = new Entry(new WeakReference<TSource>(source), create(source));
                entries.Add(source, entry);
                all.Add(entry);
            }

            entry.LastUse = Time.FrameCount;
            return entry.Copy;
        }
    }

    /// <summary>Frees an object's copy, so that the next use makes a new one.</summary>
    public void Remove(TSource source)
    {
        if (entries.Remove(source, out var entry))
            Free(entry);
    }

    /// <summary>
    /// Takes over the copy of an object that is still alive but will not be drawn again, as the copy of another; the first
    /// object's next use would make it a new one. None is taken from an object used in this frame.
    /// </summary>
    public TCopy? TakeFrom(Func<TSource, TCopy, bool> isSpent)
    {
        foreach (var entry in all)
        {
            if (entry.LastUse == Time.FrameCount || !entry.Source.TryGetTarget(out var source) || !isSpent(source, entry.Copy))
                continue;
            entries.Remove(source);
            all.Remove(entry);
            return entry.Copy;
        }

        return null;
    }

    /// <summary>Looks at the next few copies and frees those that are no longer needed. Once a frame.</summary>
    public void Sweep()
    {
        for (var i = 0; i < ChecksPerSweep && all.Count > 0; i++)
        {
            next = (next + 1) % all.Count;
            var entry = all[next];
            if (!entry.Source.TryGetTarget(out var source))
                Free(entry);
            else if (Time.FrameCount - entry.LastUse > MostIdleFrames && mayLapse(source))
                Remove(source);
        }
    }

    private void Free(Entry entry)
    {
        all.Remove(entry);
        entry.Copy.Dispose();
    }

    private sealed class Entry(WeakReference<TSource> source, TCopy copy)
    {
        public WeakReference<TSource> Source { get; } = source;

        public TCopy Copy { get; } = copy;

        public int LastUse { get; set; }
    }
}
