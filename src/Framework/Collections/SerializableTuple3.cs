/*
 * Holds three values in private fields that StoredFields can write and later put back without
 * running a constructor. Equality and the hash read the same three items, and the hash goes
 * through StableHash so that it can be stored along with them.
 */
using LanternFair.Framework;
using static LanternFair.Framework.StableHash;

namespace com.pevrin.zorvanes;

/// <summary>Three items that can be stored together. Derive one class for each set of types.</summary>
[Serializable]
public abstract class SerializableTuple<T1, T2, T3> : IEquatable<SerializableTuple<T1, T2, T3>>
{
    /// <summary>
    /// The field's name is its name in the JSON, so renaming it leaves data stored earlier unread.
    /// </summary>
    [Stored]
    private readonly T1 item1 = default!;

    [Stored]
    private readonly T2 item2 = default!;

    [Stored]
    private readonly T3 item3 = default!;

    protected SerializableTuple() { }

    protected SerializableTuple(T1 item1, T2 item2, T3 item3) =>
        (this.item1, this.item2, this.item3) = (item1, item2, item3);

    public T1 Item1 => item1;
    public T2 Item2 => item2;
    public T3 Item3 => item3;

    /// <summary>
    /// Compares items only: two different classes derived from the same SerializableTuple type are
    /// equal when their items are.
    /// </summary>
    public bool Equals(SerializableTuple<T1, T2, T3>? other) =>
        other is not null && (item1, item2, item3).Equals((other.item1, other.item2, other.item3));

    public override bool Equals(object? obj) => Equals(obj as SerializableTuple<T1, T2, T3>);

    /// <summary>
    /// Gives what StableHash gives for a plain tuple of the same items. For (1, 2, 3): 1 * 33 ^ 2 =
    /// 35, then 35 * 33 ^ 3 = 1152.
    /// </summary>
    public override int GetHashCode() => (((Hash(item1) * 33) ^ Hash(item2)) * 33) ^ Hash(item3);

    public override string ToString() => $"({item1}, {item2}, {item3})";
}
