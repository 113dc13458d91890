using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace LanternFair.Engine;

public static partial class BloomBlend
{
    /// <summary>
    /// Lays a run's pixels in blocks: eight at a time where the processor has vectors of 512 bits, four where it has
    /// 256. A block's pixels lie between a few neighbouring blended columns, which are loaded together and handed out
    /// to each pixel in one step; picking them out one by one took most of the time.
    /// </summary>
    private static class Blocks
    {
        /// <summary>How many pixels a block holds; none where the processor has no vectors to lay them with.</summary>
        public static readonly int Width =
            Avx512BW.IsSupported ? 8
            : Avx2.IsSupported ? 4
            : 0;

        /// <summary>For each channel of each pixel, where the pixel's alpha lies: the last of its four channels.</summary>
        private static readonly Vector512<ushort> WideAlphas = Vector512.Create(Alphas(32));

        /// <inheritdoc cref="WideAlphas"/>
        private static readonly Vector256<ushort> NarrowAlphas = Vector256.Create(Alphas(16));

        /// <summary>
        /// Readies the run's blocks from its left end, once for all the rows of a band, and says how many there are:
        /// up to the last whole one, or to the first whose pixels lie between more columns than it can load, in a
        /// window so small that the thumbnail is hardly enlarged.
        /// </summary>
        /// <param name="columns">How many blended columns there are.</param>
        public static int Group(Run run, int columns)
        {
            var count = 0;
            if (Width == 8)
            {
                while (count < run.Length / 8 && Wide.TryGroup(run, 8 * count, columns, out run.Wide[count]))
                    count++;
            }
            else if (Width == 4)
            {
                while (count < run.Length / 4 && Narrow.TryGroup(run, 4 * count, columns, out run.Narrow[count]))
                    count++;
            }
            return count;
        }

        /// <summary>Lays the glow over the pixels of a run's first blocks, and says how many pixels that was.</summary>
        public static int Lay(Span<uint> pixels, ReadOnlySpan<ulong> mixed, Run run, int count)
        {
            ref var columns = ref Unsafe.AsRef(in mixed[0]);
            if (Width == 8)
            {
                for (var block = 0; block < count; block++)
                    run.Wide[block].Lay(pixels.Slice(8 * block, 8), ref columns);
            }
            else if (Width == 4)
            {
                for (var block = 0; block < count; block++)
                    run.Narrow[block].Lay(pixels.Slice(4 * block, 4), ref columns);
            }
            return count * Width;
        }

        private static ushort[] Alphas(int channels) =>
            [.. Enumerable.Range(0, channels).Select(channel => (ushort)(channel | 3))];

        /// <param name="Start">The first of the eight blended columns that the block's pixels lie between.</param>
        /// <param name="Firsts">Which of them each pixel takes on its left, counted from the first.</param>
        /// <param name="Seconds">And on its right.</param>
        /// <param name="Weights">How far each lies towards the second, in sixteenths, in each channel.</param>
        public readonly record struct Wide(
            int Start,
            Vector512<ulong> Firsts,
            Vector512<ulong> Seconds,
            Vector512<ushort> Weights
        )
        {
            public static bool TryGroup(Run run, int x, int columns, out Wide block)
            {
                var start = Math.Min(run.Firsts[x], columns - 8);
                block = default;
                if (start < 0 || run.Seconds[x + 7] - start > 7)
                    return false;
                var shift = Vector256.Create(start);
                block = new Wide(
                    start,
                    Counted(Vector256.Create<int>(run.Firsts.Slice(x, 8)) - shift),
                    Counted(Vector256.Create<int>(run.Seconds.Slice(x, 8)) - shift),
                    Vector512.Create<ulong>(run.Weights.Slice(x, 8)).AsUInt16()
                );
                return true;
            }

            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            public void Lay(Span<uint> pixels, ref ulong columns)
            {
                var near = Vector512.LoadUnsafe(ref columns, (nuint)Start);
                var first = Avx512F.PermuteVar8x64(near, Firsts).AsUInt16();
                var second = Avx512F.PermuteVar8x64(near, Seconds).AsUInt16();
                var glow = (first * (Vector512.Create((ushort)16) - Weights) + second * Weights) >> 8;
                var alpha = Vector512.Shuffle(glow, WideAlphas);
                var (low, high) = Vector256.Widen(Vector256.Create<uint>(pixels).AsByte());
                var laid = glow + ((Vector512.Create(low, high) * (Vector512.Create((ushort)256) - alpha)) >> 8);
                Vector256.Narrow(laid.GetLower(), laid.GetUpper()).AsUInt32().CopyTo(pixels);
            }

            /// <summary>Columns counted from the block's first, one to a lane.</summary>
            private static Vector512<ulong> Counted(Vector256<int> columns) =>
                Avx512F.ConvertToVector512Int64(columns).AsUInt64();
        }

        /// <param name="Start">The first of the four blended columns that the block's pixels lie between.</param>
        /// <param name="Firsts">Which of them each pixel takes on its left, counted from the first, as halves of them.</param>
        /// <param name="Seconds">And on its right.</param>
        /// <param name="Weights">How far each lies towards the second, in sixteenths, in each channel.</param>
        public readonly record struct Narrow(
            int Start,
            Vector256<uint> Firsts,
            Vector256<uint> Seconds,
            Vector256<ushort> Weights
        )
        {
            public static bool TryGroup(Run run, int x, int columns, out Narrow block)
            {
                var start = Math.Min(run.Firsts[x], columns - 4);
                block = default;
                if (start < 0 || run.Seconds[x + 3] - start > 3)
                    return false;
                var shift = Vector128.Create(start);
                block = new Narrow(
                    start,
                    Halves(Vector128.Create<int>(run.Firsts.Slice(x, 4)) - shift),
                    Halves(Vector128.Create<int>(run.Seconds.Slice(x, 4)) - shift),
                    Vector256.Create<ulong>(run.Weights.Slice(x, 4)).AsUInt16()
                );
                return true;
            }

            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            public void Lay(Span<uint> pixels, ref ulong columns)
            {
                var near = Vector256.LoadUnsafe(ref columns, (nuint)Start).AsUInt32();
                var first = Avx2.PermuteVar8x32(near, Firsts).AsUInt16();
                var second = Avx2.PermuteVar8x32(near, Seconds).AsUInt16();
                var glow = (first * (Vector256.Create((ushort)16) - Weights) + second * Weights) >> 8;
                var alpha = Vector256.Shuffle(glow, NarrowAlphas);
                var (low, high) = Vector128.Widen(Vector128.Create<uint>(pixels).AsByte());
                var laid = glow + ((Vector256.Create(low, high) * (Vector256.Create((ushort)256) - alpha)) >> 8);
                Vector128.Narrow(laid.GetLower(), laid.GetUpper()).AsUInt32().CopyTo(pixels);
            }

            /// <summary>
            /// The processor hands out halves of columns, so each column is asked for as its two: column c as halves
            /// 2c and 2c + 1.
            /// </summary>
            private static Vector256<uint> Halves(Vector128<int> columns)
            {
                var twice = Avx2.ConvertToVector256Int64(columns).AsUInt64() * 2;
                return (twice | (twice + Vector256<ulong>.One) << 32).AsUInt32();
            }
        }
    }
}
