namespace Shoreward.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The debug log.</summary>
public static class Log
{
    public static void Info(string line) => Runtime.Host.WriteLog(LogLevel.Info, line);

    public static void Warning(string line) => Runtime.Host.WriteLog(LogLevel.Warning, line);

    public static void Error(string line) => Runtime.Host.WriteLog(LogLevel.Error, line);

    /// <summary>Writes an error that nobody handled, with its stack. Cancellation is not an error.</summary>
    public static void Exception(Exception error)
    {
        if (error is not OperationCanceledException)
            Error(error.ToString());
    }
}
