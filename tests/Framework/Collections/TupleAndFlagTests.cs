/*
 * Checks that serializable tuples keep value equality through storage and have hashes that are the
 * same in each process, and that Flag handles its members singly, together and out of range.
 */
using com.pevrin.zorvanes;
using LanternFair.Framework;

namespace LanternFair.Tests;

public sealed class TupleAndFlagTests
{
    private enum Lamp
    {
        Gate,
        Wheel,
        Dock,
        Max,
    }

    [Fact]
    public void ATupleComesBackEqualAndHashesAlikeInEveryProcess()
    {
        var restored = StoredFields.Read<Pair>(StoredFields.Write(new Pair("a", 2)))!;

        Assert.Equal(new Pair("a", 2), restored);
        Assert.NotEqual(new Pair("a", 3), restored);
        Assert.Equal("(a, 2)", restored.ToString());
        // The literal is the fixed hash of "a"; string.GetHashCode would differ from process to
        // process.
        Assert.Equal(unchecked((int)0xE40C292C * 33) ^ 2, restored.GetHashCode());
        // Four items are hashed as two pairs: (1 * 33) ^ 2 is 35 and (3 * 33) ^ 4 is 99 ^ 4, then
        // both are joined the same way.
        Assert.Equal((35 * 33) ^ 99 ^ 4, new Four(1, 2, 3, 4).GetHashCode());
    }

    [Fact]
    public void FlagsSwitchSinglyOrTogetherAndIgnoreWhatIsOutOfRange()
    {
        using var app = new TestApp();
        var lamps = new Flag<Lamp>(Lamp.Max);

        lamps.SetFlag(true);
        lamps.OffFlag(Lamp.Wheel);
        // C# takes an int shift count modulo 32, so an unchecked 1 << 33 would switch Wheel back
        // on.
        lamps.OnFlag((Lamp)33);
        lamps.ShowAllFlag();

        Assert.Equal([true, false, true], lamps.GetFlags());
        Assert.False(lamps.GetFlag(Lamp.Max) || lamps.GetFlag((Lamp)32));
        Assert.Equal(
            ["Not able to turn ON the 33", "Lamp.Gate: True", "Lamp.Wheel: False", "Lamp.Dock: True"],
            app.Logged
        );
    }

    private sealed class Pair(string text, int number) : SerializableTuple<string, int>(text, number);

    private sealed class Four(int a, int b, int c, int d) : SerializableTuple<int, int, int, int>(a, b, c, d);
}
