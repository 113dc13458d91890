namespace LanternFair.Services;

/// <summary>A mark that scene data can put on an object; it does nothing.</summary>
public sealed class MyDictionary : Component;
