using System.Collections;

namespace com.pevrin.zorvanes;

public partial class SerializableLookup<TKey, TElement>
{
    /// <summary>A key, and whichever elements it has when they are asked for.</summary>
    public sealed class Grouping(SerializableLookup<TKey, TElement> lookup, TKey key) : IGrouping<TKey, TElement>
    {
        public TKey Key => key;

        public IEnumerator<TElement> GetEnumerator() => lookup[Key].GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
