using System.Text;

namespace LanternFair.Services;

/// <summary>Guesses which of the Japanese text encodings some bytes are in.</summary>
internal static class EncodingDetector
{
    private const int ShiftJis = 932;
    private const int Iso2022Jp = 50220;
    private const int EucJp = 51932;
    private const byte Escape = 0x1B;

    private static readonly byte[][] Iso2022Escapes =
    [
        [Escape, 0x24, 0x40],
        [Escape, 0x24, 0x42],
        [Escape, 0x28, 0x42],
        [Escape, 0x28, 0x4A],
        [Escape, 0x28, 0x49],
        [Escape, 0x24, 0x28, 0x44],
    ];

    public static Encoding? Detect(byte[] bytes)
    {
        if (bytes.Zip(bytes.Skip(1)).Any(pair => pair is (0, <= 0x7F)))
            return Encoding.Unicode;
        if (bytes.Any(b => b is <= 0x06 or 0x7F or 0xFF))
            return null;
        if (!bytes.Any(b => b is Escape or >= 0x80))
            return Encoding.ASCII;
        if (Iso2022Escapes.Any(sequence => bytes.AsSpan().IndexOf(sequence) >= 0))
            return CodePage(Iso2022Jp);

        var (sjis, euc, utf8) = (Score(bytes, ShiftJisLetter), Score(bytes, EucLetter), Score(bytes, Utf8Letter));
        return euc > sjis && euc > utf8 ? CodePage(EucJp)
            : sjis > euc && sjis > utf8 ? CodePage(ShiftJis)
            : utf8 > euc && utf8 > sjis ? Encoding.UTF8
            : null;
    }

    private static Encoding? CodePage(int number) => CodePagesEncodingProvider.Instance.GetEncoding(number);

    /// <summary>How many of the bytes belong to letters of more than one byte.</summary>
    /// <param name="letter">The length of such a letter at the start of the bytes, or 0.</param>
    private static int Score(ReadOnlySpan<byte> bytes, Func<ReadOnlySpan<byte>, int> letter)
    {
        var score = 0;
        while (!bytes.IsEmpty)
        {
            var length = letter(bytes);
            score += length;
            bytes = bytes[Math.Max(1, length)..];
        }
        return score;
    }

    private static int ShiftJisLetter(ReadOnlySpan<byte> bytes) =>
        bytes is [>= 0x81 and <= 0x9F or >= 0xE0 and <= 0xFC, >= 0x40 and <= 0x7E or >= 0x80 and <= 0xFC, ..] ? 2 : 0;

    private static int EucLetter(ReadOnlySpan<byte> bytes) =>
        bytes switch
        {
            [>= 0xA1 and <= 0xFE, >= 0xA1 and <= 0xFE, ..] or [0x8E, >= 0xA1 and <= 0xDF, ..] => 2,
            [0x8F, >= 0xA1 and <= 0xFE, >= 0xA1 and <= 0xFE, ..] => 3,
            _ => 0,
        };

    private static int Utf8Letter(ReadOnlySpan<byte> bytes) =>
        bytes switch
        {
            [>= 0xC0 and <= 0xDF, >= 0x80 and <= 0xBF, ..] => 2,
            [>= 0xE0 and <= 0xEF, >= 0x80 and <= 0xBF, >= 0x80 and <= 0xBF, ..] => 3,
            _ => 0,
        };
}
