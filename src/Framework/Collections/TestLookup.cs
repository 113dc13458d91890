namespace com.pevrin.zorvanes;

/// <summary>A storable lookup from text to whole numbers.</summary>
[Serializable]
public class TestLookup : SerializableLookup<string, int>;
