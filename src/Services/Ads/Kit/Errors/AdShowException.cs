namespace AdExtension;

/// <summary>An ad could not be shown.</summary>
public sealed class AdShowException(string message, Exception? inner = null) : AdException(message, inner);
