using System.Runtime.InteropServices;
using LanternFair.Scenes;

namespace LanternFair.Tests;

/// <summary>
/// Without OpenGL the frame is drawn straight on the window's surface, memory that SDL owns and may make anew: what is
/// drawn there must be a whole frame, and a target given another size must not write past the memory it was lent.
/// </summary>
public sealed class LentMemoryTests : IDisposable
{
    private const int Width = 90;
    private const int Height = 160;

    private readonly TestApp app = new(host =>
        host with
        {
            AssetFolder = Path.Combine(AppContext.BaseDirectory, "Engine/Drawing/Fixtures"),
        }
    );
    private readonly Renderer renderer = new();
    private readonly PixelTarget target = new(Width, Height);
    private readonly List<GCHandle> pinned = [];

    public LentMemoryTests() => Art.Build("Card", Layer.Field);

    public void Dispose()
    {
        target.Dispose();
        renderer.Dispose();
        pinned.ForEach(handle => handle.Free());
        app.Dispose();
    }

    [Fact]
    public void EachNewPieceOfMemoryIsPaintedWholeAndThenOnlyWhereThingsChange()
    {
        Draw();
        var own = Pixels.Of(target);
        var (first, second) = (Memory(Width * Height), Memory(Width * Height));

        target.DrawOn(Address(first), Width, Height);
        Assert.Equal(Width * Height, Draw().Sum(part => part.Width * part.Height));
        Assert.Equal(own, Pixels.Of(target));
        Assert.Equal(own, MemoryMarshal.AsBytes(first.AsSpan()).ToArray());
        Assert.Empty(Draw());

        target.DrawOn(Address(second), Width, Height);
        Assert.Equal(Width * Height, Draw().Sum(part => part.Width * part.Height));
        Assert.Equal(own, MemoryMarshal.AsBytes(second.AsSpan()).ToArray());

        target.DrawOnItsOwn(Width, Height);
        Assert.Equal(Width * Height, Draw().Sum(part => part.Width * part.Height));
        Assert.Equal(own, Pixels.Of(target));
    }

    /// <summary>
    /// The memory lent holds one frame of its size and a guard beyond it, which nothing may touch: room enough for a
    /// frame of the other size, so that a fault shows as a failure and not as memory written over.
    /// </summary>
    [Fact]
    public void AnotherSizeIsDrawnOnItsOwnMemory()
    {
        const uint Guard = 0x5a5a5a5a;
        var lent = Memory(4 * Width * Height);
        Array.Fill(lent, Guard);
        target.DrawOn(Address(lent), Width, Height);
        Draw();

        target.Resize(2 * Width, 2 * Height);
        Assert.False(target.DrawsOnLent);
        Draw();
        Assert.All(lent[(Width * Height)..], pixel => Assert.Equal(Guard, pixel));
        Assert.Equal(2 * Width * 4, target.RowBytes);
    }

    /// <summary>
    /// A window's surface may hold anything at first. Under a picture that covers the screen only the bars beside it
    /// are cleared, and they must come out black.
    /// </summary>
    [Fact]
    public void TheBarsBesideTheScreenAreBlackWhateverTheMemoryHeld()
    {
        var lent = Memory(3 * Width * Height);
        Array.Fill(lent, 0xffffffffu);
        target.DrawOn(Address(lent), 3 * Width, Height);
        Draw();
        Assert.Equal(
            [0, 0x000080, 0],
            [
                target.RgbAt(0, Height / 2),
                target.RgbAt(3 * Width / 2, Height / 2),
                target.RgbAt(3 * Width - 1, Height / 2),
            ]
        );
    }

    private List<PixelRect> Draw()
    {
        renderer.Capture();
        renderer.DrawWhenSharp(target);
        return [.. target.Changed];
    }

    private uint[] Memory(int pixels)
    {
        var memory = new uint[pixels];
        pinned.Add(GCHandle.Alloc(memory, GCHandleType.Pinned));
        return memory;
    }

    private nint Address(uint[] memory) =>
        pinned.First(handle => ReferenceEquals(handle.Target, memory)).AddrOfPinnedObject();
}
