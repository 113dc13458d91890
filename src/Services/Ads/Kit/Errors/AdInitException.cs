namespace AdExtension;

/// <summary>An ad could not be prepared.</summary>
public sealed class AdInitException(string message, Exception? inner = null) : AdException(message, inner);
