namespace LanternFair.Framework;

/// <summary>A purchase of one item as the analytics service describes it. Amounts are in hundredths.</summary>
internal sealed record AnalyticsOrder(string OrderId, int Total, string Currency, AnalyticsOrder.Line Item)
{
    public sealed record Line(string ItemId, string Category, string Name, int UnitPrice, int Count);
}
