/*
 * Presents the keys without copying them: Contains is a hashed lookup, and the enumerator wraps
 * the dictionary's own and takes the key of each pair. Counting, copying and the refusal of
 * changes come from View, which calls back into ItemAt and Enumerate.
 */
using System.Collections;
using System.Diagnostics;

namespace com.pevrin.zorvanes;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>The dictionary's keys.</summary>
    [DebuggerTypeProxy(typeof(DictionaryKeyCollectionDebugView<,>))]
    public sealed class KeyCollection(SerializableDictionary<TKey, TValue> owner)
        : View<TKey>(owner, SR.NotSupported_KeyCollectionSet)
    {
        public override bool Contains(TKey item) => dictionary.ContainsKey(item);

        /// <summary>
        /// A foreach over the class itself uses this struct directly; Enumerate boxes it for the
        /// interfaces.
        /// </summary>
        public Enumerator GetEnumerator() => new(dictionary.GetEnumerator());

        private protected override TKey ItemAt(int slot) => dictionary.entriesKey[slot];

        private protected override IEnumerator<TKey> Enumerate() => GetEnumerator();

        public struct Enumerator(SerializableDictionary<TKey, TValue>.Enumerator entries) : IEnumerator<TKey>
        {
            public readonly TKey Current => entries.Current.Key;

            readonly object IEnumerator.Current => entries.CheckedCurrent.Key;

            public bool MoveNext() => entries.MoveNext();

            public void Reset() => entries.Reset();

            public readonly void Dispose() { }
        }
    }
}
