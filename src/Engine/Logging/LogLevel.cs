/*
 * Tells the host how grave an entry is; exceptions go as Error.
 */
namespace LanternFair.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
