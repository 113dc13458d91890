namespace AdData;

/// <summary>Strings whose order is chosen by whoever writes the asset.</summary>
public sealed class StringList : List<string>;
