/*
 * Groups instances by key in lists that outlive a pass: Clear empties each list and stacks it, and
 * CopiesOf takes one from the stack before it allocates.
 */
using System.Runtime.InteropServices;

namespace Thawstead.Desktop.Rendering;

/// <summary>Gathers the copies of one pass into as few draws as possible.</summary>
internal sealed class DrawQueue
{
    private readonly Dictionary<DrawKey, List<Instance>> copiesOf = [];
    private readonly Stack<List<Instance>> spare = [];

    public void Add(DrawKey key, in Instance instance) => CopiesOf(key).Add(instance);

    public List<Instance> CopiesOf(DrawKey key) =>
        CollectionsMarshal.GetValueRefOrAddDefault(copiesOf, key, out _) ??= spare.TryPop(out var list) ? list : [];

    public Dictionary<DrawKey, List<Instance>>.Enumerator GetEnumerator() => copiesOf.GetEnumerator();

    /// <summary>
    /// A list got from CopiesOf must not be kept past this call, as it may next serve another key.
    /// </summary>
    public void Clear()
    {
        foreach (var copies in copiesOf.Values)
        {
            copies.Clear();
            spare.Push(copies);
        }
        copiesOf.Clear();
    }
}
