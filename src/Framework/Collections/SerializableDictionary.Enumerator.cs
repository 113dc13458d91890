/*
 * Steps through the slots below count, skips freed ones and keeps a copy of the current pair. The
 * index is 0 before the first step, then the next slot to look at, and count + 1 after the end.
 * MoveNext and Reset throw when the dictionary's version is no longer the one taken at the start.
 */
using System.Collections;

namespace com.pevrin.zorvanes;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>Walks the entries in slot order, for as long as the dictionary does not change.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<TKey, TValue>>, IDictionaryEnumerator
    {
        internal const int DictEntry = 1;
        internal const int KeyValuePair = 2;

        private readonly SerializableDictionary<TKey, TValue> dictionary;
        private readonly int version;
        /// <summary>
        /// Decides what the untyped Current returns: a DictionaryEntry for callers of IDictionary,
        /// a pair for the others.
        /// </summary>
        private readonly int getEnumeratorRetType;
        private int index;
        private KeyValuePair<TKey, TValue> current;

        internal Enumerator(SerializableDictionary<TKey, TValue> dictionary, int getEnumeratorRetType)
        {
            this.dictionary = dictionary;
            this.getEnumeratorRetType = getEnumeratorRetType;
            version = dictionary.version;
        }

        /// <summary>
        /// Does not check the position: before the first step and after the last it gives a default
        /// pair, where the untyped members throw.
        /// </summary>
        public readonly KeyValuePair<TKey, TValue> Current => current;

        readonly object IEnumerator.Current => getEnumeratorRetType == DictEntry ? Entry : CheckedCurrent;

        readonly DictionaryEntry IDictionaryEnumerator.Entry => Entry;

        readonly object IDictionaryEnumerator.Key => CheckedCurrent.Key;

        readonly object? IDictionaryEnumerator.Value => CheckedCurrent.Value;

        /// <summary>The current entry, or an error before the first step and after the last.</summary>
        internal readonly KeyValuePair<TKey, TValue> CheckedCurrent =>
            index == 0 || index == dictionary.count + 1
                ? throw new InvalidOperationException(SR.InvalidOperation_EnumOpCantHappen)
                : current;

        private readonly DictionaryEntry Entry => new(CheckedCurrent.Key, current.Value);

        public bool MoveNext()
        {
            dictionary.CheckVersion(version);
            while (index < dictionary.count)
            {
                // The index moves on before the test, so a freed slot is passed over. With count 3
                // and slot 1 freed, the calls return slot 0 (index 1) and slot 2 (index 3); the
                // third call sets index 4 and returns false.
                var slot = index++;
                if (!dictionary.IsLive(slot))
                    continue;
                current = dictionary.PairAt(slot);
                return true;
            }
            (index, current) = (dictionary.count + 1, default);
            return false;
        }

        public void Reset()
        {
            dictionary.CheckVersion(version);
            (index, current) = (0, default);
        }

        public readonly void Dispose() { }
    }
}
