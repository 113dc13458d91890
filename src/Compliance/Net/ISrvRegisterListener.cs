namespace LanternFair.Compliance;

/// <summary>Hears how a registration ended.</summary>
public interface ISrvRegisterListener : ISrvListener<RegisterResponseData>;
