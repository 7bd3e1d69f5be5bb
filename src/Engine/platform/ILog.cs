namespace Vantor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}
