/*
 * Pairs a message with its level for the host's log.
 */
namespace LanternFair.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message);
