namespace AdExtension;

/// <summary>An ad could not be hidden.</summary>
public sealed class AdHideException(string message, Exception? inner = null) : AdException(message, inner);
