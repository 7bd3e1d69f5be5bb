namespace Vantor.Harness;

/// <summary>Remembers what is logged, and fails the run on an error unless errors are expected.</summary>
public sealed class StrictLog : ILog
{
    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public bool ExpectsErrors { get; set; }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Warning) Warnings.Add(message);
        if (level != LogLevel.Error) return;
        Errors.Add(message);
        if (!ExpectsErrors) throw new InvalidOperationException($"An error was logged: {message}");
    }
}
