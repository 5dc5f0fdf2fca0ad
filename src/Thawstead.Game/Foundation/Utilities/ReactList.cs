/*
 * Wraps a plain list and keeps two chains of callbacks, one for additions and one for removals.
 * Only Add and Remove raise them; the indexer's setter, Insert, RemoveAt and Clear change the list
 * in silence, so code that relies on the callbacks must not go through those. Callbacks run inside
 * the call that changes the list, and see it already changed.
 */
using System.Collections;

namespace Thawstead.Game.Foundation.Utilities;

/// <summary>A list that announces <see cref="Add"/> and <see cref="Remove"/>, and replays its members to a latecomer.</summary>
public sealed class ReactList<T> : IList<T>, IReadOnlyList<T>
{
    private readonly List<T> innerList = [];
    private Action<T>? onAddCallback;
    private Action<T>? removeCallback;

    public int Count => innerList.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => innerList[index];
        set => innerList[index] = value;
    }

    /// <summary>Calls back for every member there is, and for every one added later.</summary>
    public void SubscribeForEach(Action<T> callback)
    {
        onAddCallback += callback;
        // The callback must not add to or remove from this list here: a change during the walk
        // makes the enumerator throw.
        foreach (var item in innerList)
            callback(item);
    }

    /// <summary>
    /// Ends only the calls for later additions; removals have a chain of their own.
    /// </summary>
    public void UnsubscribeForEach(Action<T> callback) => onAddCallback -= callback;

    public void SubscribeRemove(Action<T> callback) => removeCallback += callback;

    public void UnsubscribeRemove(Action<T> callback) => removeCallback -= callback;

    public void Add(T item)
    {
        innerList.Add(item);
        onAddCallback?.Invoke(item);
    }

    public bool Remove(T item)
    {
        if (!innerList.Remove(item))
            return false;
        removeCallback?.Invoke(item);
        return true;
    }

    public void Insert(int index, T item) => innerList.Insert(index, item);

    public void RemoveAt(int index) => innerList.RemoveAt(index);

    public void Clear() => innerList.Clear();

    public bool Contains(T item) => innerList.Contains(item);

    public int IndexOf(T item) => innerList.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => innerList.CopyTo(array, arrayIndex);

    public List<T>.Enumerator GetEnumerator() => innerList.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
