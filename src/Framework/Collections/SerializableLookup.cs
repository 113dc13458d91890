using System.Collections;

namespace com.pevrin.zorvanes;

/// <summary>Any number of elements for each key, in a form that can be stored. Derive one class for each pair of types.</summary>
[Serializable]
public partial class SerializableLookup<TKey, TElement> : SerializableHashTable<TKey, TElement>, ILookup<TKey, TElement>
    where TKey : notnull
{
    protected SerializableLookup()
        : this(0) { }

    protected SerializableLookup(int initialCapacity)
        : this(initialCapacity, forceSize: false) { }

    private SerializableLookup(int staticCapacity, bool forceSize) => Initialize(staticCapacity, forceSize);

    /// <summary>The number of elements, not of distinct keys.</summary>
    public int Count => count;

    /// <summary>The key's elements, oldest first.</summary>
    public ICollection<TElement> this[TKey key] => new LookupCollection(this, key);

    IEnumerable<TElement> ILookup<TKey, TElement>.this[TKey key] => this[key];

    public void Add(TKey key, TElement element) => Insert(key, element);

    public bool Contains(TKey key) => FindEntry(key) != None;

    public void Clear() => ClearSlots();

    /// <summary>Shrinks the table to its entries, and puts those of one key side by side.</summary>
    public void TrimExcess() =>
        Repack(DistinctKeys().SelectMany(SlotsOf), new SerializableLookup<TKey, TElement>(Count, forceSize: true));

    /// <summary>One group for each key, in the order in which the keys first came.</summary>
    public IEnumerator<IGrouping<TKey, TElement>> GetEnumerator()
    {
        foreach (var key in DistinctKeys())
            yield return new Grouping(this, key);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected sealed override void Initialize(int capacity, bool forceSize = false)
    {
        base.Initialize(capacity, forceSize);
        Array.Fill(entriesNext, None);
    }

    private void Insert(TKey key, TElement element) => Append(HashOf(key), key, element);

    private List<TKey> DistinctKeys() =>
        [.. Enumerable.Range(0, count).Select(slot => entriesKey[slot]).Distinct(Comparer)];

    private List<int> SlotsOf(TKey key) => [.. FindEntries(key).Reverse()];

    /// <summary>The key's slots, newest first.</summary>
    private IEnumerable<int> FindEntries(TKey key)
    {
        var hash = HashOf(key);
        for (var slot = FindEntry(key, hash); slot != None; slot = FindFrom(entriesNext[slot], key, hash))
            yield return slot;
    }
}
