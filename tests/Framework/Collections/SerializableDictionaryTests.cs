/*
 * Holds TestDictionary to the behaviour of Dictionary<string, int> and to its own stored form.
 * StoredFields writes the dictionary to JSON and reads it back, which serves both for round trips
 * and for looking at the table size through Capacity. The other tests cover slot reuse,
 * enumerators that a change makes invalid, access through the untyped interfaces, and refused
 * calls. Fails checks each refusal by exception type and part of the message.
 */
using System.Collections;
using System.Text.Json.Nodes;
using com.pevrin.zorvanes;
using LanternFair.Framework;

namespace LanternFair.Tests;

public sealed class SerializableDictionaryTests
{
    [Fact]
    public void RandomChangesWithTrimsAndRoundTripsMatchTheBaseLibrary()
    {
        // The fixed seed makes each run repeat the same steps, so a failure can be reproduced.
        var random = new Random(7);
        var expected = new Dictionary<string, int>();
        var actual = new TestDictionary();
        for (var step = 0; step < 5000; step++)
        {
            // With only 80 keys over 5000 steps, sets often overwrite and removals often hit, so
            // freed slots are reused again and again.
            var key = $"key{random.Next(80)}";
            // Of 300 equally likely draws, 1 clears, 4 trim, 10 make a round trip, 105 remove and
            // 180 set. Clearing must stay rare, or the table would hardly fill.
            switch (random.Next(300))
            {
                case 0:
                    expected.Clear();
                    actual.Clear();
                    break;
                case < 5:
                    actual.TrimExcess();
                    break;
                case < 15:
                    // The restored copy replaces the old one, so later steps run on fields that
                    // came from JSON.
                    actual = StoredFields.Read<TestDictionary>(StoredFields.Write(actual))!;
                    break;
                case < 120:
                    Assert.Equal(expected.Remove(key), actual.Remove(key));
                    break;
                default:
                    expected[key] = actual[key] = step;
                    break;
            }
            Assert.Equal(expected.Count, actual.Count);
            Assert.True(expected.All(pair => actual[pair.Key] == pair.Value));
            // The line above finds missing or wrong entries; this one finds keys that should be
            // gone.
            Assert.True(expected.Keys.ToHashSet().SetEquals(actual.Keys));
        }
    }

    [Fact]
    public void TheTableGrowsByPrimesAndTrimsToItsEntries()
    {
        var dictionary = new TestDictionary();
        var capacities = new List<int>();
        for (var i = 0; i < 18; i++)
        {
            dictionary.Add($"{i}", i);
            capacities.Add(Capacity(dictionary));
        }
        // Each pair is a table size and the number of additions that left it so: size 3 for
        // entries 1 to 3, 7 for 4 to 7, 17 for 8 to 17, and 37 from the 18th.
        Assert.Equal(
            [(3, 3), (7, 4), (17, 10), (37, 1)],
            capacities.CountBy(size => size).Select(n => (n.Key, n.Value))
        );

        // Leaves the five entries 13 to 17, and trimming cuts the table to exactly 5. The next
        // addition needs room, and the table goes to 11, the first prime above twice 5.
        for (var i = 0; i < 13; i++)
            dictionary.Remove($"{i}");
        dictionary.TrimExcess();
        Assert.Equal(5, Capacity(dictionary));
        dictionary.Add("18", 18);
        Assert.Equal(11, Capacity(dictionary));
        Assert.Equal([13, 14, 15, 16, 17, 18], dictionary.Values);

        dictionary.Clear();
        dictionary.TrimExcess();
        Assert.False(dictionary.Remove("a"));
        dictionary.Add("a", 1);
        Assert.Equal(3, Capacity(dictionary));

        // Twice 1 << 30 is 2^31, one more than an int can hold, so growth must stop at the largest
        // allowed length.
        Assert.Equal(TestDictionary.HashHelpers.MaxPrimeArrayLength, TestDictionary.HashHelpers.ExpandPrime(1 << 30));
        Assert.Equal(int.MaxValue, TestLookup.HashHelpers.GetPrime(int.MaxValue));
    }

    [Fact]
    public void ADictionaryStoredByAnotherProcessWorksAsItIs()
    {
        var stored = File.ReadAllText("Framework/Collections/Fixtures/dictionary.json").Trim();
        var dictionary = StoredFields.Read<TestDictionary>(stored)!;
        // Equal text shows that reading keeps the stored table as it is and does not rebuild it.
        Assert.Equal(stored, StoredFields.Write(dictionary));

        Assert.Equal((1, 3, 4), (dictionary["gate"], dictionary["wheel"], dictionary["灯笼"]));
        Assert.False(dictionary.ContainsValue(0));
        // The new key appears between "gate" and "wheel" because it takes a freed slot.
        // Enumeration follows the slots, not the age of the entries.
        dictionary.Add("dock", 5);
        Assert.Equal(["gate", "dock", "wheel", "灯笼"], dictionary.Keys);
    }

    [Fact]
    public void AnEnumerationEndsWithAnyChange()
    {
        var dictionary = new TestDictionary();
        var overNothing = dictionary.GetEnumerator();
        // Clearing a dictionary that never held anything is no change, so the enumerator stays
        // valid.
        dictionary.Clear();
        Assert.False(overNothing.MoveNext());

        // The four changes run in this order on one dictionary: add, overwrite, remove, clear. At
        // the last one it is already empty, yet clearing still ends the enumeration, because
        // entries have been in it.
        foreach (
            var change in new Action[]
            {
                () => dictionary["a"] = 1,
                () => dictionary["a"] = 2,
                () => dictionary.Remove("a"),
                dictionary.Clear,
            }
        )
        {
            IEnumerator keys = dictionary.Keys.GetEnumerator();
            Fails<InvalidOperationException>("InvalidOperation_EnumOpCantHappen", () => _ = keys.Current);
            change();
            Fails<InvalidOperationException>("InvalidOperation_EnumFailedVersion", () => keys.MoveNext());
            Fails<InvalidOperationException>("InvalidOperation_EnumFailedVersion", keys.Reset);
        }
    }

    [Fact]
    public void UntypedAccessAndCopiesSeeTheSameEntries()
    {
        IDictionary dictionary = new TestDictionary { ["a"] = 1, ["b"] = 2 };
        dictionary.Add("c", 3);
        dictionary.Remove("a");
        // Reading with a key of the wrong type gives null, whereas writing with one throws.
        Assert.Null(dictionary[5]);
        Assert.Equal(2, dictionary["b"]);
        foreach (var entry in dictionary)
            Assert.IsType<DictionaryEntry>(entry);

        var entries = new DictionaryEntry[2];
        dictionary.CopyTo(entries, 0);
        Assert.Equal([new("b", 2), new DictionaryEntry("c", 3)], entries);
        var objects = new object?[4];
        // The array's type decides the form of the entries: DictionaryEntry[] receives
        // DictionaryEntry values, object[] receives KeyValuePair values.
        dictionary.CopyTo(objects, 0);
        dictionary.Values.CopyTo(objects, 2);
        Assert.Equal([KeyValuePair.Create("b", 2), KeyValuePair.Create("c", 3), 2, 3], objects);

        var pairs = (ICollection<KeyValuePair<string, int>>)dictionary;
        // Removing a pair needs the value to match as well as the key.
        Assert.False(pairs.Remove(new("b", 9)));
        Assert.True(pairs.Remove(new("b", 2)));
    }

    [Fact]
    public void MisuseIsRefusedAndChangesNothing()
    {
        var typed = new TestDictionary { ["a"] = 1 };
        IDictionary untyped = typed;

        Fails<ArgumentException>("Argument_AddingDuplicate", () => typed.Add("a", 2));
        Fails<KeyNotFoundException>("", () => _ = typed["b"]);
        Fails<ArgumentNullException>("'key'", () => typed.ContainsKey(null!));
        Fails<ArgumentNullException>("'value'", () => untyped["a"] = null);
        Fails<ArgumentException>("Arg_WrongType (Parameter 'key')", () => untyped[1] = 1);
        Fails<ArgumentException>("Arg_WrongType (Parameter 'value')", () => untyped["a"] = "one");
        Fails<NotSupportedException>("NotSupported_KeyCollectionSet", ((ICollection<string>)typed.Keys).Clear);
        // Index 2 lies beyond an array of length 1 and is out of range. Index 1 in the next check
        // is a permitted start, but leaves no room for the one element.
        Fails<ArgumentOutOfRangeException>("ArgumentOutOfRange_Index", () => typed.Keys.CopyTo(new string[1], 2));
        Fails<ArgumentException>("Arg_ArrayPlusOffTooSmall", () => typed.Values.CopyTo(new int[1], 1));
        Fails<ArgumentException>("Arg_RankMultiDimNotSupported", () => untyped.CopyTo(new object[1, 1], 0));
        Fails<ArgumentException>("Argument_InvalidArrayType", () => untyped.CopyTo(new int[1], 0));
        Fails<ArgumentException>("Argument_InvalidArrayType", () => untyped.CopyTo(new string[1], 0));

        Assert.Equal(KeyValuePair.Create("a", 1), Assert.Single(typed));
    }

    /// <summary>
    /// Takes the table size from the length of the stored "buckets" array.
    /// </summary>
    private static int Capacity(TestDictionary dictionary) =>
        JsonNode.Parse(StoredFields.Write(dictionary))!["buckets"]!.AsArray().Count;

    /// <summary>
    /// Assert.Throws accepts only the exact type T, not a derived one.
    /// </summary>
    private static void Fails<T>(string message, Action action)
        where T : Exception => Assert.Contains(message, Assert.Throws<T>(action).Message);
}
