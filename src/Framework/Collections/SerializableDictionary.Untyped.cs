/*
 * Lets callers that know just IDictionary use the table with object keys and values. Lookups and
 * removal treat a key of another type as absent, while writes refuse it with an exception; a null
 * key throws in both. After these checks the typed members do the work.
 */
using System.Collections;

namespace com.pevrin.zorvanes;

public partial class SerializableDictionary<TKey, TValue> : IDictionary
{
    [NonSerialized]
    private object? _syncRoot;

    bool IDictionary.IsReadOnly => false;

    bool IDictionary.IsFixedSize => false;

    ICollection IDictionary.Keys => Keys;

    ICollection IDictionary.Values => Values;

    bool ICollection.IsSynchronized => false;

    /// <summary>
    /// Created at the first request; if threads race, EnsureInitialized gives them all the same
    /// object.
    /// </summary>
    object ICollection.SyncRoot => LazyInitializer.EnsureInitialized(ref _syncRoot, static () => new object());

    object? IDictionary.this[object key]
    {
        // Null means either a missing key or a stored null; Contains tells them apart.
        get => Required(key) is TKey typed && TryGetValue(typed, out var value) ? value : null;
        set => InsertUntyped(key, value, add: false);
    }

    void IDictionary.Add(object key, object? value) => InsertUntyped(key, value, add: true);

    bool IDictionary.Contains(object key) => Required(key) is TKey typed && ContainsKey(typed);

    void IDictionary.Remove(object key)
    {
        if (Required(key) is TKey typed)
            Remove(typed);
    }

    IDictionaryEnumerator IDictionary.GetEnumerator() => new Enumerator(this, Enumerator.DictEntry);

    private static object Required(object key) => key ?? throw new ArgumentNullException(nameof(key));

    private void InsertUntyped(object key, object? value, bool add)
    {
        ArgumentNullException.ThrowIfNull(key);
        // The default is null for reference and nullable types, so a null value passes for string
        // or int? and throws for int.
        if (value is null && default(TValue) is not null)
            throw new ArgumentNullException(nameof(value));
        if (key is not TKey typedKey)
            throw new ArgumentException(SR.Arg_WrongType, nameof(key));
        if (value is not (null or TValue))
            throw new ArgumentException(SR.Arg_WrongType, nameof(value));
        Insert(typedKey, (TValue)value!, add);
    }
}
