using System.Collections;

namespace com.pevrin.zorvanes;

public partial class SerializableLookup<TKey, TElement>
{
    /// <summary>The elements of one key, oldest first. It can be read until the lookup changes.</summary>
    public sealed class LookupCollection(SerializableLookup<TKey, TElement> lookup, TKey key) : ICollection<TElement>
    {
        private readonly int version = lookup.version;
        private readonly List<int> indexes = lookup.SlotsOf(key);

        // Trimming is no change, yet moves the entries to other slots of a new array. The indexes belong to this one.
        private readonly TElement[] elements = lookup.entriesValue;

        public int Count => indexes.Count;

        public bool IsReadOnly => true;

        public bool Contains(TElement item) =>
            this.Any(element => EqualityComparer<TElement>.Default.Equals(element, item));

        public void CopyTo(TElement[] array, int arrayIndex)
        {
            lookup.CheckVersion(version);
            indexes.ConvertAll(slot => elements[slot]).CopyTo(array, arrayIndex);
        }

        public IEnumerator<TElement> GetEnumerator()
        {
            foreach (var slot in indexes)
            {
                lookup.CheckVersion(version);
                yield return elements[slot];
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        void ICollection<TElement>.Add(TElement item) => throw new NotSupportedException();

        bool ICollection<TElement>.Remove(TElement item) => throw new NotSupportedException();

        void ICollection<TElement>.Clear() => throw new NotSupportedException();
    }
}
