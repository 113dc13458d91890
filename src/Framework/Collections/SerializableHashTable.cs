using System.Diagnostics.CodeAnalysis;
using LanternFair.Framework;

namespace com.pevrin.zorvanes;

/// <summary>Hash chains in flat arrays, which are stored as they are and work again without being rebuilt.</summary>
[Serializable]
public abstract partial class SerializableHashTable<TKey, TValue>
    where TKey : notnull
{
    /// <summary>The end of a chain, an empty bucket, or the hash of a freed slot.</summary>
    private protected const int None = -1;

    private static readonly EqualityComparer<TKey> StableComparer = EqualityComparer<TKey>.Create(
        EqualityComparer<TKey>.Default.Equals,
        StableHash.Hash
    );

    /// <summary>For each bucket, the first slot of its chain.</summary>
    [Stored]
    private int[]? buckets;

    /// <summary>How many slots have been used, freed ones included.</summary>
    [Stored]
    private protected int count;

    [Stored]
    private protected int[] entriesHashCode = [];

    [Stored]
    private protected int[] entriesNext = [];

    [Stored]
    private protected TKey[] entriesKey = [];

    [Stored]
    private protected TValue[] entriesValue = [];

    [NonSerialized]
    private protected int version;

    private protected SerializableHashTable() { }

    /// <summary>An override must give a key the same hash in every run, or a restored table will not find it.</summary>
    public virtual IEqualityComparer<TKey> Comparer => StableComparer;

    private protected int Capacity => buckets?.Length ?? 0;

    /// <summary>The value of the key's newest entry.</summary>
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var slot = FindEntry(key);
        value = slot == None ? default : entriesValue[slot];
        return slot != None;
    }

    private protected virtual void Initialize(int capacity, bool forceSize = false)
    {
        var size = forceSize ? capacity : HashHelpers.GetPrime(capacity);
        buckets = new int[size];
        Array.Fill(buckets, None);
        (entriesHashCode, entriesNext) = (new int[size], new int[size]);
        (entriesKey, entriesValue) = (new TKey[size], new TValue[size]);
    }

    private protected int HashOf(TKey key) =>
        key is null ? throw new ArgumentNullException(nameof(key)) : Comparer.GetHashCode(key) & int.MaxValue;

    private protected int FindEntry(TKey key) => FindEntry(key, HashOf(key));

    private protected int FindEntry(TKey key, int hash) => Capacity == 0 ? None : FindFrom(Head(hash), key, hash);

    /// <summary>The first slot that holds the key, from this slot on along its chain.</summary>
    private protected int FindFrom(int slot, TKey key, int hash)
    {
        while (slot != None && !(entriesHashCode[slot] == hash && Comparer.Equals(entriesKey[slot], key)))
            slot = entriesNext[slot];
        return slot;
    }

    /// <summary>Puts an entry in the first slot that was never used, growing the table when there is none.</summary>
    private protected void Append(int hash, TKey key, TValue value)
    {
        if (Capacity == 0)
            Initialize(0);
        else if (count == Capacity)
            Resize();
        Occupy(count++, hash, key, value);
    }

    private protected void Occupy(int slot, int hash, TKey key, TValue value)
    {
        (entriesHashCode[slot], entriesKey[slot], entriesValue[slot]) = (hash, key, value);
        Link(slot);
        version++;
    }

    private protected void Unlink(int slot)
    {
        ref var link = ref Head(entriesHashCode[slot]);
        while (link != slot)
            link = ref entriesNext[link];
        link = entriesNext[slot];
    }

    private protected void ClearSlots()
    {
        if (count <= 0)
            return;
        buckets.AsSpan().Fill(None);
        Array.Clear(entriesHashCode, 0, count);
        Array.Clear(entriesNext, 0, count);
        Array.Clear(entriesKey, 0, count);
        Array.Clear(entriesValue, 0, count);
        count = 0;
        version++;
    }

    /// <summary>Moves these slots, in this order, into an empty table and takes over its arrays.</summary>
    private protected void Repack(IEnumerable<int> slots, SerializableHashTable<TKey, TValue> empty)
    {
        foreach (var slot in slots)
            empty.Append(entriesHashCode[slot], entriesKey[slot], entriesValue[slot]);
        (buckets, count) = (empty.buckets, empty.count);
        (entriesHashCode, entriesNext) = (empty.entriesHashCode, empty.entriesNext);
        (entriesKey, entriesValue) = (empty.entriesKey, empty.entriesValue);
    }

    private protected void CheckVersion(int expected)
    {
        if (version != expected)
            throw new InvalidOperationException(SR.InvalidOperation_EnumFailedVersion);
    }

    private ref int Head(int hash) => ref buckets![hash % buckets.Length];

    private void Link(int slot)
    {
        ref var head = ref Head(entriesHashCode[slot]);
        entriesNext[slot] = head;
        head = slot;
    }

    private void Resize() => Resize(HashHelpers.ExpandPrime(count), forceNewHashCodes: false);

    private void Resize(int newSize, bool forceNewHashCodes)
    {
        buckets = new int[newSize];
        Array.Fill(buckets, None);
        Array.Resize(ref entriesHashCode, newSize);
        Array.Resize(ref entriesNext, newSize);
        Array.Resize(ref entriesKey, newSize);
        Array.Resize(ref entriesValue, newSize);
        for (var slot = 0; slot < count; slot++)
        {
            if (entriesHashCode[slot] == None)
                continue;
            if (forceNewHashCodes)
                entriesHashCode[slot] = HashOf(entriesKey[slot]);
            Link(slot);
        }
    }
}
