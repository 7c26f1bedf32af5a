namespace Cinderline.Engine.Runtime;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>Writes to the current game's log; the host decides what is kept.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Reports a fault that nobody expected. The game carries on; a test or a playtest fails.</summary>
    public static void Exception(Exception exception) => Write(new(LogLevel.Error, exception.ToString(), exception));

    /// <summary>Reports a text key that no table holds. The game shows the key; a test or a playtest fails.</summary>
    public static void MissingText(string key) =>
        Write(new(LogLevel.Warning, $"There is no text \"{key}\".", new KeyNotFoundException($"There is no text \"{key}\".")));

    /// <summary>Runs one callback so that its failure is logged and does not reach the callbacks after it.</summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Guard(Action callback) => Guard(callback, static action => action());

    private static void Write(LogEntry entry) => GameProcess.CurrentOrNull?.Host.Log?.Invoke(entry);
}
