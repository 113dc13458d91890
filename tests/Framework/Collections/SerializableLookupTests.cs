/*
 * Checks the lookup that keeps several elements under one key: its stored form, its grouping, and
 * what happens to a collection taken from it before a later change. Trimming leaves such a
 * collection usable, while clearing ends it.
 */
using com.pevrin.zorvanes;
using LanternFair.Framework;

namespace LanternFair.Tests;

public sealed class SerializableLookupTests
{
    [Fact]
    public void ALookupStoredByAnotherProcessGroupsItsElementsOldestFirst()
    {
        var stored = File.ReadAllText("Framework/Collections/Fixtures/lookup.json").Trim();
        var lookup = StoredFields.Read<TestLookup>(stored)!;
        Assert.Equal(stored, StoredFields.Write(lookup));

        lookup.Add("gate", 4);

        Assert.Equal(["gate: 1 3 4", "wheel: 2"], lookup.Select(group => $"{group.Key}: {string.Join(' ', group)}"));
        // Count counts elements, not keys, and TryGetValue gives the newest element although
        // enumeration starts with the oldest.
        Assert.Equal((4, true, 4), (lookup.Count, lookup.TryGetValue("gate", out var newest), newest));
        Assert.Empty(lookup["dock"]);
        var copy = new int[5];
        lookup["gate"].CopyTo(copy, 2);
        Assert.Equal([0, 0, 1, 3, 4], copy);
    }

    [Fact]
    public void TrimmingRegroupsByTheLookupsOwnComparerAndLeavesCollectionsRight()
    {
        var lookup = new ByLastDigit
        {
            { 1, "a" },
            { 2, "b" },
            { 11, "c" },
            { 3, "d" },
        };
        var before = lookup[2];

        lookup.TrimExcess();

        // Trimming puts the elements of a group side by side: 1 and 11 share a last digit, so "c"
        // moves up behind "a".
        Assert.Contains("""["a","c","b","d"]""", StoredFields.Write(lookup));
        Assert.Equal(["a", "c"], lookup[21]);
        Assert.Equal(["b"], before);
    }

    [Fact]
    public void ACollectionEndsWithAnyChange()
    {
        var lookup = new TestLookup { { "a", 1 } };
        var before = lookup["a"];

        lookup.Clear();

        var error = Assert.Throws<InvalidOperationException>(() => before.Contains(1));
        Assert.Equal("InvalidOperation_EnumFailedVersion", error.Message);
        Assert.False(lookup.Contains("a"));
    }

    /// <summary>
    /// Keys are equal when their last digits are, and the hash uses the same digit, so 21 finds the
    /// group of 1 and 11.
    /// </summary>
    private sealed class ByLastDigit : SerializableLookup<int, string>
    {
        public override IEqualityComparer<int> Comparer =>
            EqualityComparer<int>.Create((x, y) => x % 10 == y % 10, key => key % 10);
    }
}
