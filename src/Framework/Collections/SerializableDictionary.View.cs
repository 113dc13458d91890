/*
 * Carries what the key and value views share and holds no entries itself, so counts and copies
 * come from the dictionary at the time of the call. A derived class supplies ItemAt for copying
 * and Enumerate for both interface enumerators.
 */
using System.Collections;

namespace com.pevrin.zorvanes;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>A read-only window on one half of each entry. It changes with the dictionary.</summary>
    public abstract class View<T> : ICollection<T>, ICollection
    {
        private protected readonly SerializableDictionary<TKey, TValue> dictionary;
        private readonly string refusal;

        private protected View(SerializableDictionary<TKey, TValue> dictionary, string refusal) =>
            (this.dictionary, this.refusal) = (dictionary, refusal);

        public int Count => dictionary.Count;

        bool ICollection<T>.IsReadOnly => true;

        bool ICollection.IsSynchronized => false;

        /// <summary>
        /// Shared with the dictionary, so a lock taken through a view also excludes code that locks
        /// the dictionary's SyncRoot.
        /// </summary>
        object ICollection.SyncRoot => ((ICollection)dictionary).SyncRoot;

        public abstract bool Contains(T item);

        public void CopyTo(T[] array, int index) => dictionary.Copy(array, index, ItemAt);

        void ICollection.CopyTo(Array array, int index) => dictionary.CopyUntyped(array, index, ItemAt);

        void ICollection<T>.Add(T item) => throw new NotSupportedException(refusal);

        bool ICollection<T>.Remove(T item) => throw new NotSupportedException(refusal);

        void ICollection<T>.Clear() => throw new NotSupportedException(refusal);

        IEnumerator<T> IEnumerable<T>.GetEnumerator() => Enumerate();

        IEnumerator IEnumerable.GetEnumerator() => Enumerate();

        /// <summary>
        /// Expects a live slot, which Copy ensures by walking LiveSlots; a freed one would yield a
        /// default value.
        /// </summary>
        private protected abstract T ItemAt(int slot);

        private protected abstract IEnumerator<T> Enumerate();
    }
}
