/*
 * Copies the values into a new array whenever the debugger reads Items; RootHidden lists them
 * directly, without a node for the property.
 */
using System.Diagnostics;

namespace com.pevrin.zorvanes;

/// <summary>What a debugger shows of a dictionary's values.</summary>
internal sealed class DictionaryValueCollectionDebugView<TKey, TValue>(ICollection<TValue> collection)
{
    private readonly ICollection<TValue> _collection =
        collection ?? throw new ArgumentNullException(nameof(collection));

    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public TValue[] Items => [.. _collection];
}
