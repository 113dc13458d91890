namespace LanternFair.Compliance;

/// <summary>Hears how a login ended.</summary>
public interface ISrvLoginListener : ISrvListener<LoginResponseData>;
