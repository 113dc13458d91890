/*
 * Thin forwarders that hold no state. The SetText overloads hand the number to SetNumber, which
 * formats it with the invariant culture, and the others call the MyExtention method of the same
 * name. That class is named outright because an unqualified call from here would find these same
 * overloads and recurse.
 */
namespace LanternFair.Services;

/// <summary>Short ways to set a widget's text, colour and visibility. A texture is a sprite too.</summary>
public static class QuibExtention
{
    public static void SetText(this Label label, int value, string format = "") => label.SetNumber(value, format);

    /// <summary>
    /// Without a format a decimal keeps its trailing zeros: 1.50m shows as "1.50", where the float
    /// 1.50f shows as "1.5".
    /// </summary>
    public static void SetText(this Label label, decimal value, string format = "") => label.SetNumber(value, format);

    public static void SetText(this Label label, float value, string format = "") => label.SetNumber(value, format);

    public static void SetActive(this Sprite sprite, bool arg_flag) => MyExtention.SetActive(sprite, arg_flag);

    public static void SetActive(this Label label, bool arg_flag) => MyExtention.SetActive(label, arg_flag);

    public static void SetColor(this Sprite sprite, Color color) => MyExtention.SetColor(sprite, color);

    public static void SetColor(this Sprite sprite, float alpha) => MyExtention.SetColor(sprite, alpha);

    public static void SetColor(this Sprite sprite, Color color, float alpha) =>
        MyExtention.SetColor(sprite, color, alpha);

    public static void SetColor(this Label label, Color color) => MyExtention.SetColor(label, color);

    public static void SetColor(this Label label, float alpha) => MyExtention.SetColor(label, alpha);

    public static void SetColor(this Label label, Color color, float alpha) =>
        MyExtention.SetColor(label, color, alpha);
}
