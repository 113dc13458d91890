/*
 * Passes an exception to the log and does not rethrow it.
 */
namespace LanternFair.Compliance;

public static class JSharpLangUtils
{
    public static void printStackTrace(Exception e) => Log.Exception(e);
}
