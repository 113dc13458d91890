namespace com.pevrin.zorvanes;

/// <summary>A storable dictionary from text to whole numbers.</summary>
[Serializable]
public class TestDictionary : SerializableDictionary<string, int>;
