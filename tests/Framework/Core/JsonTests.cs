/*
 * Checks which bad input FrameworkUtils answers with null and which with an exception.
 */
using System.Text.Json;
using LanternFair.Framework;

namespace LanternFair.Tests;

public sealed class JsonTests
{
    [Fact]
    public void JsonOfAnotherTypeGivesNothingButBrokenJsonThrows()
    {
        // A leading byte order mark is skipped.
        Assert.Equal([1], FrameworkUtils.JsonDeserialize<int[]>("\uFEFF[1]")!);
        Assert.Null(FrameworkUtils.JsonDeserialize<int[]>("{}"));
        Assert.Throws<JsonException>(() => FrameworkUtils.JsonDeserialize<int[]>("[1"));
        Assert.Equal(
            "灯",
            FrameworkUtils.JsonDeserializeWithBase64<string>(FrameworkUtils.JsonSerializeWithBase64("灯"))
        );
        // Text that is not Base64 gives null, unlike the broken JSON above, which throws.
        Assert.Null(FrameworkUtils.JsonDeserializeWithBase64<string>("?"));
    }
}
