namespace LanternFair.Compliance;

/// <summary>Hears how a payment check ended.</summary>
public interface ISrvCheckPayListener : ISrvListener<PayLimitResponseData>;
