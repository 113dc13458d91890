/*
 * Presents the values without copying them: the enumerator wraps the dictionary's own and takes
 * the value of each pair. Counting, copying and the refusal of changes come from View, which calls
 * back into ItemAt and Enumerate.
 */
using System.Collections;
using System.Diagnostics;

namespace com.pevrin.zorvanes;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>The dictionary's values.</summary>
    [DebuggerTypeProxy(typeof(DictionaryValueCollectionDebugView<,>))]
    public sealed class ValueCollection(SerializableDictionary<TKey, TValue> owner)
        : View<TValue>(owner, SR.NotSupported_ValueCollectionSet)
    {
        /// <summary>
        /// Values are not hashed, so this compares the live slots one by one, and its cost grows
        /// with the dictionary.
        /// </summary>
        public override bool Contains(TValue item) => dictionary.ContainsValue(item);

        public Enumerator GetEnumerator() => new(dictionary.GetEnumerator());

        private protected override TValue ItemAt(int slot) => dictionary.entriesValue[slot];

        private protected override IEnumerator<TValue> Enumerate() => GetEnumerator();

        public struct Enumerator(SerializableDictionary<TKey, TValue>.Enumerator entries) : IEnumerator<TValue>
        {
            public readonly TValue Current => entries.Current.Value;

            readonly object? IEnumerator.Current => entries.CheckedCurrent.Value;

            public bool MoveNext() => entries.MoveNext();

            public void Reset() => entries.Reset();

            public readonly void Dispose() { }
        }
    }
}
