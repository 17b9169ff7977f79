using System.Runtime.InteropServices;

namespace Velorix.Engine;

/// <summary>The running components of one kind, packed for walking every frame. Removal does not keep their order.</summary>
internal sealed class RunningSet<T> where T : Component
{
    private readonly List<T> items = [];
    private readonly Dictionary<T, int> slots = [];

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    public void Add(T item)
    {
        if (slots.TryAdd(item, items.Count))
            items.Add(item);
    }

    public void Remove(T item)
    {
        if (!slots.Remove(item, out var slot))
            return;

        var last = items[^1];
        items.RemoveAt(items.Count - 1);
        if (last == item)
            return;
        items[slot] = last;
        slots[last] = slot;
    }
}
