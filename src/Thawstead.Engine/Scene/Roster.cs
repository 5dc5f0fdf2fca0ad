/*
 * Keeps members in a list of slots, with a dictionary from member to slot, so that removal blanks
 * a slot instead of shifting the others. Walks go over the slots by index and are counted in
 * walkers. Gaps are closed only while that count is zero, since closing them moves members under a
 * walker's index.
 */
namespace Thawstead.Engine.Scene;

/// <summary>An ordered set that may change while it is walked: newcomers wait for the next walk, leavers are skipped.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    public bool Contains(T member) => slotOf.ContainsKey(member);

    public void Add(T member)
    {
        // A roster that nobody walks must not grow for ever.
        if (slots.Count > 2 * Count)
            CloseGaps();
        // A member already present keeps its slot, and adding it again does nothing.
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public bool Remove(T member)
    {
        if (!slotOf.Remove(member, out var slot))
            return false;
        slots[slot] = null;
        return true;
    }

    public Enumerator GetEnumerator()
    {
        // With 8 members, 10 slots are walked as they are, but 11 are closed up first.
        if (slots.Count > Count + Count / 4)
            CloseGaps();
        walkers++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (walkers > 0)
            return;
        slots.RemoveAll(static member => member is null);
        for (var slot = 0; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        /// <summary>
        /// Fixed at the start, so a member removed and added again during the walk waits for the
        /// next one.
        /// </summary>
        private readonly int end = roster.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        /// <summary>
        /// Must run once per walk, as foreach does; a missed call would keep the gaps from ever
        /// closing.
        /// </summary>
        public readonly void Dispose() => roster.walkers--;
    }
}
