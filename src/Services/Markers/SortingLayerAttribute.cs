namespace LanternFair.Services;

/// <summary>Tells an editor to offer a field as a choice of sorting layers.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SortingLayerAttribute : Attribute;
