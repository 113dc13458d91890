/*
 * Checks the conversions between plain values and text: times, large numbers, text encodings,
 * colours, URLs and XML, together with the random helpers. The cases sit on the edges where
 * rounding, cutting or fallback changes the result. Only the chance test needs an app.
 */
using System.Xml;
using LanternFair.Services;

namespace LanternFair.Tests;

public sealed class ValueExtensionTests
{
    /// <summary>
    /// The time is rounded to whole seconds before it is split, so 59.5 carries into the minute.
    /// Hours do not wrap at a day: 90061 seconds are 25:01:01.
    /// </summary>
    [Theory]
    [InlineData(59.4, "00:00:59")]
    [InlineData(59.5, "00:01:00")]
    [InlineData(3599.9, "01:00:00")]
    [InlineData(90061, "25:01:01")]
    public void ATimeNeverShowsSixtySeconds(double seconds, string text) =>
        Assert.Equal((text, text), (seconds.CountToTime(), ((decimal)seconds).CountToTime()));

    /// <summary>
    /// Units step by 10,000, so 12,345 becomes 1.2 万. Past the last unit the number itself just
    /// keeps growing.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9,999")]
    [InlineData(12_345, "1.2 万")]
    [InlineData(50_000_000, "5,000.0 万")]
    [InlineData(1e8, "1.0 億")]
    [InlineData(2e24, "20,000.0 垓")]
    public void ANumberTakesTheLargestUnitItReaches(double value, string text) =>
        Assert.Equal(text, PublicMethod.UnitConvert((decimal)value));

    [Theory]
    [InlineData("", 20127)]
    [InlineData("6162", 20127)]
    [InlineData("61620063", 1200)]
    [InlineData("610100", null)]
    [InlineData("1B26401B2442", 50220)]
    [InlineData("82A0", 932)]
    [InlineData("A4A2A4A4", 51932)]
    [InlineData("E38182", 65001)]
    [InlineData("C3A9", null)]
    public void JapaneseEncodingsAreToldApart(string hex, int? codePage) =>
        Assert.Equal(codePage, PublicMethod.GetCode(Convert.FromHexString(hex))?.CodePage);

    [Fact]
    public void ValuesAreWrittenAsText()
    {
        // Channels are clamped to 0 to 1 first. This method rounds 127.5 up to 80 hex, while the
        // next one cuts 12.75 down to 0C.
        Assert.Equal("FF0080", new Color(2, -1, 0.5f).ToColorCode());
        Assert.Equal("#000CFF", new Color(0, 0.05f, 1).ColorToUInt());
        Assert.Equal("02:05", 125.9.CountToMinutesTime());
        Assert.Equal("a%20%2B%26%E3%81%82", PublicMethod.MyEscapeURL("a +&あ"));
    }

    [Fact]
    public void XmlValuesAreCleanedAndCountAsZeroWhenUnreadable()
    {
        var doc = new XmlDocument();
        doc.LoadXml("<r><list> 1,\n\t2\u30000,,x</list><rate>0.5</rate></r>");

        // All white space goes, including the ideographic space, so "2" and "0" join to 20. The
        // empty item and "x" both count as 0.
        Assert.Equal([1, 20, 0, 0], doc.IntParses("r/list"));
        Assert.Equal((0.5f, 0), (doc.FroatParse("r/rate"), doc.IntParse("r/rate")));
        Assert.Contains("r/none", Assert.Throws<XmlException>(() => doc.StringParse("r/none")).Message);
    }

    [Fact]
    public void ChanceReachesTheLastElementButNeverAWeightOfZero()
    {
        using var app = new TestApp();
        var list = Enumerable.Range(0, 4).ToList();
        var seenLast = new HashSet<int>();
        for (var i = 0; i < 100; i++)
        {
            list.RandomSort(1);
            seenLast.Add(list[^1]);
        }
        Assert.Equal([0, 1, 2, 3], seenLast.Order());

        var picks = Enumerable.Range(0, 1000).CountBy(_ => PublicMethod.Choose(1, 0, 3)).ToDictionary();
        Assert.False(picks.ContainsKey(1));
        // The weights 1, 0 and 3 give index 2 three chances in four, about 750 of 1000 picks.
        Assert.InRange(picks[2], 700, 800);
    }
}
