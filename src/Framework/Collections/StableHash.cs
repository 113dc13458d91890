using System.Runtime.CompilerServices;

namespace LanternFair.Framework;

/// <summary>Hashes that are the same in every process, so that they can be stored.</summary>
/// <remarks>
/// The base library seeds the hashes of strings, vectors and tuples anew at each start. Any other type is asked for
/// its own hash, which must not build on those.
/// </remarks>
public static class StableHash
{
    private const uint FnvOffset = 2166136261;
    private const uint FnvPrime = 16777619;

    public static int Hash<T>(T value) =>
        value switch
        {
            null => 0,
            string text => OfText(text),
            Vector2 vector => OfItems((vector.X, vector.Y)),
            Vector3 vector => OfItems((vector.X, vector.Y, vector.Z)),
            ITuple tuple => OfItems(tuple),
            _ => value.GetHashCode(),
        };

    private static int OfText(string text)
    {
        var hash = FnvOffset;
        foreach (var character in text)
            hash = (hash ^ character) * FnvPrime;
        return (int)hash;
    }

    private static int OfItems(ITuple tuple)
    {
        var hash = 0;
        for (var i = 0; i < tuple.Length; i++)
            hash = (hash * 33) ^ Hash(tuple[i]);
        return hash;
    }
}
