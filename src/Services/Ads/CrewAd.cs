namespace LanternFair.Services;

/// <summary>A marker that scene data may put on an object; it has no behaviour.</summary>
public sealed class CrewAd : Component;
