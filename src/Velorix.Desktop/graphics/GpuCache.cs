using System.Runtime.CompilerServices;

namespace Velorix.Desktop;

/// <summary>The graphics card's copies of engine objects: made on first use, and freed once the object is garbage.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : class
    where TCopy : class, IDisposable
{
    private const int ChecksPerSweep = 8;

    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    private readonly List<(WeakReference Source, TCopy Copy)> all = [];
    private int next;

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy))
                return copy;
            copy = create(source);
            copies.Add(source, copy);
            all.Add((new WeakReference(source), copy));
            return copy;
        }
    }

    /// <summary>Looks at the next few copies and frees those that are no longer needed. Once a frame.</summary>
    public void Sweep()
    {
        for (var i = 0; i < ChecksPerSweep && all.Count > 0; i++)
        {
            next = (next + 1) % all.Count;
            if (all[next].Source.IsAlive)
                continue;
            all[next].Copy.Dispose();
            all.RemoveAt(next);
        }
    }
}
