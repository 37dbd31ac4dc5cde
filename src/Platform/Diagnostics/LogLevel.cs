namespace Cinderframe.Platform.Diagnostics;

/// <summary>How much a log line matters. An error that a test did not expect fails it.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
