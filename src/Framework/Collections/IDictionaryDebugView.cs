/*
 * Copies the pairs into a new array whenever the debugger reads Items; RootHidden lists them
 * without a property node.
 */
using System.Diagnostics;

namespace com.pevrin.zorvanes;

/// <summary>What a debugger shows of a dictionary.</summary>
internal sealed class IDictionaryDebugView<K, V>(IDictionary<K, V> dictionary)
{
    private readonly IDictionary<K, V> _dict = dictionary ?? throw new ArgumentNullException(nameof(dictionary));

    [DebuggerBrowsable(DebuggerBrowsableState.RootHidden)]
    public KeyValuePair<K, V>[] Items => [.. _dict];
}
