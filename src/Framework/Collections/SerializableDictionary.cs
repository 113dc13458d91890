/*
 * Adds removal, reuse of slots and the dictionary interfaces to the hash table of its base class.
 * Remove takes a slot out of its chain and puts it on a free list that runs through entriesNext;
 * Insert uses that list before it appends. A slot below count is live when its stored hash is not
 * negative, and walks and copies rely on this.
 */
using System.Collections;
using System.Diagnostics;
using LanternFair.Framework;

namespace com.pevrin.zorvanes;

/// <summary>A dictionary that can be stored. Derive one class for each pair of key and value types.</summary>
/// <remarks>It enumerates in order of insertion, except that a new entry takes the most recently freed place.</remarks>
[Serializable]
[DebuggerDisplay("Count = {Count}")]
[DebuggerTypeProxy(typeof(IDictionaryDebugView<,>))]
public partial class SerializableDictionary<TKey, TValue>
    : SerializableHashTable<TKey, TValue>,
        IDictionary<TKey, TValue>
    where TKey : notnull
{
    /// <summary>
    /// Removal leaves count as it is, so Count subtracts this: 10 slots used and 3 freed give 7
    /// entries.
    /// </summary>
    [Stored]
    private int freeCount;

    /// <summary>The most recently freed slot; the others follow it along <c>entriesNext</c>.</summary>
    [Stored]
    private int freeList = None;

    [NonSerialized]
    private KeyCollection? keys;

    [NonSerialized]
    private ValueCollection? values;

    protected SerializableDictionary()
        : this(0) { }

    protected SerializableDictionary(int initialCapacity)
        : this(initialCapacity, forceSize: false) { }

    /// <summary>
    /// With forceSize the capacity is taken as it is, 8 for 8; without it, the next table prime is
    /// used, 11 for 8.
    /// </summary>
    private SerializableDictionary(int staticCapacity, bool forceSize) => Initialize(staticCapacity, forceSize);

    public int Count => count - freeCount;

    public KeyCollection Keys => keys ??= new KeyCollection(this);

    public ValueCollection Values => values ??= new ValueCollection(this);

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;

    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    bool ICollection<KeyValuePair<TKey, TValue>>.IsReadOnly => false;

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException();
        set => Insert(key, value, add: false);
    }

    public void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public bool ContainsKey(TKey key) => FindEntry(key) != None;

    public bool ContainsValue(TValue value) => LiveSlots().Any(slot => Holds(slot, value));

    public bool Remove(TKey key)
    {
        var slot = FindEntry(key);
        if (slot == None)
            return false;

        // Must come before the slot is wiped, because Unlink finds the chain through the stored
        // hash. Wiping key and value also drops their references.
        Unlink(slot);
        (entriesHashCode[slot], entriesKey[slot], entriesValue[slot]) = (None, default!, default!);
        // Freeing slot 2 and then slot 5 makes freeList 5, entriesNext[5] 2 and entriesNext[2] -1,
        // so the next new keys take slot 5, then slot 2.
        entriesNext[slot] = freeList;
        freeList = slot;
        freeCount++;
        version++;
        return true;
    }

    public void Clear()
    {
        ClearSlots();
        // ClearSlots sets count to 0, so a free list left behind would make Count negative and
        // hand out slots beyond count.
        ForgetFreedSlots();
    }

    /// <summary>Shrinks the table to its entries, which keep their order.</summary>
    public void TrimExcess()
    {
        // The new table has exactly Count slots and no gaps. An empty dictionary gets zero slots,
        // and its next Append makes a table of three.
        Repack(LiveSlots(), new SerializableDictionary<TKey, TValue>(Count, forceSize: true));
        ForgetFreedSlots();
    }

    public Enumerator GetEnumerator() => new(this, Enumerator.KeyValuePair);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> pair) => ContainsPair(pair);

    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> pair) =>
        ContainsPair(pair) && Remove(pair.Key);

    /// <summary>
    /// Also runs when Append gives a table without buckets its first arrays; new arrays have no
    /// freed slots.
    /// </summary>
    private protected sealed override void Initialize(int capacity, bool forceSize = false)
    {
        base.Initialize(capacity, forceSize);
        ForgetFreedSlots();
    }

    private void Insert(TKey key, TValue value, bool add)
    {
        // Computed once for both the search and the stored entry. A null key throws here, before
        // anything has changed.
        var hash = HashOf(key);
        if (FindEntry(key, hash) is var present and not None)
        {
            // Add refuses a key that is present, while the indexer replaces its value in place, so
            // the entry keeps its position.
            if (add)
                throw new ArgumentException(SR.Argument_AddingDuplicate);
            entriesValue[present] = value;
            version++;
        }
        else if (freeCount > 0)
        {
            var slot = freeList;
            // The next free slot must be read before Occupy, which overwrites entriesNext with the
            // link of the bucket's chain.
            freeList = entriesNext[slot];
            freeCount--;
            Occupy(slot, hash, key, value);
        }
        else
            Append(hash, key, value);
    }

    private void ForgetFreedSlots() => (freeCount, freeList) = (0, None);

    private bool ContainsPair(KeyValuePair<TKey, TValue> pair) =>
        FindEntry(pair.Key) is var slot and not None && Holds(slot, pair.Value);

    private bool Holds(int slot, TValue value) => EqualityComparer<TValue>.Default.Equals(entriesValue[slot], value);

    /// <summary>
    /// Holds just for slots below count: unused ones have hash 0 and would pass as live.
    /// </summary>
    private bool IsLive(int slot) => entriesHashCode[slot] >= 0;

    private IEnumerable<int> LiveSlots() => Enumerable.Range(0, count).Where(IsLive);

    private KeyValuePair<TKey, TValue> PairAt(int slot) => new(entriesKey[slot], entriesValue[slot]);
}
