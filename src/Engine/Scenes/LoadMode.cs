namespace LanternFair.Engine;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene; kept objects stay.</summary>
    Single,

    /// <summary>Joins the loaded scenes; the active scene stays the same.</summary>
    Additive,
}
