namespace Cinderframe.Platform.Diagnostics;

/// <summary>Writes to the current world's log, or to the console on a thread that has no world.</summary>
public static class Log
{
    public static void Debug(string text) => Write(LogLevel.Debug, text);

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Reports an exception that one part of the world threw, so that the rest can go on.</summary>
    public static void Fault(object? source, Exception exception) =>
        Error(exception is ContentException ? $"{source}: {exception.Message}" : $"{source}: {exception}");

    /// <summary>The default destination: everything but traces goes to standard error.</summary>
    public static void ToConsole(LogLevel level, string text)
    {
        if (level > LogLevel.Debug)
            Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()}: {text}");
    }

    private static void Write(LogLevel level, string text) => (World.CurrentOrNull?.Options.Log ?? ToConsole)(level, text);
}
