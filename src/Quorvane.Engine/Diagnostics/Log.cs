namespace Quorvane.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>Passes messages on to whoever listens. An error means a bug: tests and playtests fail on one.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public void Error(string where, Exception exception) => Error($"{where}: {exception}");
}
