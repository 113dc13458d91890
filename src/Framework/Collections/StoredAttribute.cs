namespace LanternFair.Framework;

/// <summary>Marks a field as part of what <see cref="StoredFields"/> writes and reads.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
