/*
 * Chooses the table's array sizes: GetPrime for a wanted capacity, ExpandPrime when the table is
 * full. A bucket is the hash modulo the length, and a prime length spreads hashes that share a
 * common factor. The list must stay in ascending order, because the search takes the first prime
 * that fits.
 */
namespace com.pevrin.zorvanes;

public abstract partial class SerializableHashTable<TKey, TValue>
{
    /// <summary>The sizes that a table can grow to.</summary>
    public static class HashHelpers
    {
        public const int MaxPrimeArrayLength = 2146435069;

        // csharpier-ignore
        private static readonly int[] primes =
        [
            3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919,
            1103, 1327, 1597, 1913, 2293, 2753, 3307, 3967, 4759, 5717, 6863, 8237, 9887, 11867, 14249, 17107, 20533,
            24659, 29599, 35527, 42649, 51199, 61469, 73819, 88589, 106349, 127669, 153269, 184003, 220897, 265193,
            318377, 382229, 458849, 550831, 661267, 793867, 953039, 1144139, 1373539, 1648943, 1979573, 2376529,
            2853013, 3425069, 4111829, 4936291, 5926057, 7114297, 8540773, 10253291, 12309179, 14777299, 17740301,
            21297371, 25567699, 30694277, 36848789, 44237327, 53107387, 63755917, 76539587, 91886533, 110310709,
            132429119, 158982431, 190859987, 229129291, 275071981, 330226639, 396440381, 475930573, 571359359,
            685922563, 823456853, 988568101, 1186785773, 1424142949, 1708971541, 2050765853, MaxPrimeArrayLength,
        ];

        public static int GetMinPrime() => primes[0];

        /// <summary>The first table prime that is large enough; past the last one, the size asked for.</summary>
        public static int GetPrime(int min) =>
            min < 0
                ? throw new ArgumentException(SR.Arg_HTCapacityOverflow)
                : primes.FirstOrDefault(prime => prime >= min, min);

        /// <summary>The size after growing: about twice the old one.</summary>
        public static int ExpandPrime(int oldSize)
        {
            // Doubling may wrap to a negative number, which the cast to uint turns into one above
            // the limit. So 3 gives 6 and then 7, while 2050765853 wraps and is capped at
            // MaxPrimeArrayLength. A table already at that limit reaches GetPrime with a negative
            // size, which throws.
            var newSize = unchecked(2 * oldSize);
            return (uint)newSize > MaxPrimeArrayLength && oldSize < MaxPrimeArrayLength
                ? MaxPrimeArrayLength
                : GetPrime(newSize);
        }
    }
}
