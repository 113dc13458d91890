/*
 * Copies the keys into a new array whenever the debugger reads Items; RootHidden lists them
 * directly, without a node for the property.
 */
using System.Diagnostics;

namespace com.pevrin.zorvanes;

/// <summary>What a debugger shows of a dictionary's keys.</summary>
internal sealed class DictionaryKeyCollectionDebugView<TKey, TValue>(ICollection<TKey> collection)
{
    private readonly ICollection<TKey> _collection = collection ?? throw new ArgumentNullException(nameof(collection));

    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public TKey[] Items => [.. _collection];
}
