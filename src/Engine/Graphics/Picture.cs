namespace LanternFair.Engine;

/// <summary>Something a sprite can show. It is measured in pixels from the sprite's origin.</summary>
public abstract class Picture(string name)
{
    public string Name => name;
}
