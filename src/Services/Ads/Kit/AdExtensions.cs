/*
 * Gathers static helpers for ad code, several of which only forward to shared ones. MethodCall
 * writes the caller's place to AdDebug's log, and ExceptionCheck turns a failed action into an
 * AdException. No state is kept here, so the calls need no order.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using LanternFair.Services;

namespace AdExtension;

/// <summary>The ad kit's helpers.</summary>
public static class AdExtensions
{
    /// <summary>Logs where the caller is.</summary>
    public static void MethodCall(
        object? value = null,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    ) => AdDebug.Log($"{Path.GetFileName(file)}:{value}({line})");

    public static string StringBuild(params object?[] objects) => PublicMethod.StringBuild(objects);

    public static bool HasFlag(Enum value, Enum flag) => MyExtention.HasFlag(value, flag);

    public static bool HasFlag(int value, int flag) => value.HasFlag(flag);

    public static string ColorToUInt(Color color) => color.ColorToUInt();

    public static Color ColorCodeToColor(int rgb) => ((uint)rgb).UIntToColor();

    public static bool MultipleContains(string text, params string[] strings) => text.MultipleContains(strings);

#pragma warning disable RS0030 // Title case is the player's own culture's, for text they read.
    /// <summary>
    /// Words wholly in capitals stay as they are: in an English culture "ADX banner" becomes "ADX
    /// Banner".
    /// </summary>
    public static string ToTitleCase(string text) => CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text);
#pragma warning restore RS0030

    public static Encoding? GetCode(byte[] bytes) => PublicMethod.GetCode(bytes);

    /// <exception cref="AdException">The action failed, with its own exception inside.</exception>
    public static void ExceptionCheck(Action action, Action? finallyaction = null)
    {
        try
        {
            action();
        }
        catch (Exception cause)
        {
            // An AdException from the action is wrapped again, so the first cause may lie more
            // than one InnerException deep.
            throw new AdException("Ad Exception", cause);
        }
        finally
        {
            // Runs after success and failure alike. If it throws, its exception replaces the
            // AdException.
            finallyaction?.Invoke();
        }
    }
}
