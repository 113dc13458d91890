/*
 * Treats null as empty; a false result tells the compiler that the string is not null.
 */
using System.Diagnostics.CodeAnalysis;

namespace LanternFair.Compliance;

public static class TextUtils
{
    public static bool isEmpty([NotNullWhen(false)] string? s) => string.IsNullOrEmpty(s);
}
