/*
 * Checks how SubscriptionDetail turns a receipt's type and dates into a state and a renewal flag,
 * how it reads a purchase time in milliseconds, and how it survives a trip through JSON. Dates are
 * built relative to Time.Clock, so the rows hold on whatever day the tests run.
 */
using LanternFair.Framework;
using static LanternFair.Framework.SubscriptionStates;

namespace LanternFair.Tests;

public sealed class SubscriptionTests
{
    [Theory]
    [InlineData(3, 1, null, SUBSCRIPTION_PURCHASED, true)]
    [InlineData(3, 2, 1, SUBSCRIPTION_PURCHASED, true)]
    [InlineData(3, 1, -1, SUBSCRIPTION_CANCEL, false)]
    [InlineData(3, -1, -2, SUBSCRIPTION_EXPIRED, false)]
    [InlineData(3, null, null, SUBSCRIPTION_UNAVAILABLE, true)]
    [InlineData(2, 1, null, SUBSCRIPTION_CANCEL, false)]
    [InlineData(1, 1, null, SUBSCRIPTION_UNAVAILABLE, false)]
    public void AReceiptsTypeAndDatesGiveTheState(
        int type,
        int? expiresInDays,
        int? cancelledInDays,
        int state,
        bool renews
    )
    {
        using var app = new TestApp();
        // Null gives default(DateTime), which is how a receipt without that date looks.
        static DateTime In(int? days) => days is { } n ? Time.Clock.GetUtcNow().UtcDateTime.AddDays(n) : default;

        var detail = new SubscriptionDetail(
            "club",
            new()
            {
                productType = type,
                subscriptionExpirationDate = In(expiresInDays),
                cancellationDate = In(cancelledInDays),
            }
        );

        Assert.Equal((state, renews), (detail.state, detail.IsAutoRenewing()));
    }

    [Theory]
    [InlineData(946_684_799_999, 1)]
    [InlineData(946_684_800_000, 2000)]
    [InlineData(long.MaxValue, 1)]
    public void AnImpossiblePurchaseDateReadsAsTheMinimum(long milliseconds, int year) =>
        Assert.Equal(
            new DateTime(year, 1, 1),
            new SubscriptionDetail { purchaseDateTicks = milliseconds }.GetPurchaseDate()
        );

    [Fact]
    public void JsonCarriesADetailAndMembersOfTheWrongTypeAreSkipped()
    {
        using var app = new TestApp();
        var bought = new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        var original = new SubscriptionDetail(
            "club",
            new()
            {
                productID = "club.year",
                productType = 3,
                transactionID = "t1",
                isFreeTrial = 1,
                purchaseDate = bought,
            }
        );
        var copy = new SubscriptionDetail();

        Assert.True(copy.FromJson(original.ToJson()));
        // Reading still succeeds here, but the number, the string and the null leave sku, state
        // and productId as they were.
        Assert.True(copy.FromJson("""{"sku":5,"state":"13","productId":null}"""));
        Assert.All(["", "[]", "{"], text => Assert.False(copy.FromJson(text)));

        Assert.Equal(original.ToJson(), copy.ToJson());
        Assert.Equal(("club.year", "club", bought), (copy.GetProductId(), copy.sku, copy.GetPurchaseDate()));
    }
}
