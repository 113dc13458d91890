namespace LanternFair.Services;

/// <summary>Tells an editor to offer a field as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlags : Attribute;
