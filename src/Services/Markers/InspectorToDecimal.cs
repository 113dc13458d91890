namespace LanternFair.Services;

/// <summary>Tells an editor to offer a field as a decimal number.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorToDecimal : Attribute;
