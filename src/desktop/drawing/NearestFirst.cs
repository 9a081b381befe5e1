using System.Runtime.CompilerServices;

namespace Hexbury.Desktop;

/// <summary>
/// What is still to be looked at in a walk of the chunk tree, nearest first. It is a heap of four to a node, and of things that
/// are as near as each other it answers in the order that the framework's own queue would, so that the chunks and their
/// triangles reach the card in the same order whichever keeps them.
/// </summary>
sealed class NearestFirst
{
    const int Arity = 4;

    Entry[] entries = new Entry[64];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(int item, float distance, bool isWithin = false)
    {
        if (Count == entries.Length) Array.Resize(ref entries, entries.Length * 2);
        var (entry, at) = (new Entry(item, distance, isWithin), Count++);
        while (at > 0)
        {
            var parent = (at - 1) / Arity;
            if (distance.CompareTo(entries[parent].Distance) >= 0) break;
            entries[at] = entries[parent];
            at = parent;
        }
        entries[at] = entry;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryTake(out int item, out float distance, out bool isWithin)
    {
        if (Count == 0)
        {
            (item, distance, isWithin) = (0, 0, false);
            return false;
        }
        (item, distance, isWithin) = entries[0];
        var last = --Count;
        if (last > 0) Sink(entries[last]);
        return true;
    }

    // Moves the last entry down from the root, past any child nearer than it, the nearest child first.
    void Sink(Entry entry)
    {
        var at = 0;
        for (int child; (child = at * Arity + 1) < Count;)
        {
            var nearest = child;
            for (var i = child + 1; i < Math.Min(child + Arity, Count); i++)
                if (entries[i].Distance.CompareTo(entries[nearest].Distance) < 0) nearest = i;
            if (entry.Distance.CompareTo(entries[nearest].Distance) <= 0) break;
            entries[at] = entries[nearest];
            at = nearest;
        }
        entries[at] = entry;
    }

    readonly record struct Entry(int Item, float Distance, bool IsWithin);
}
