namespace Vantor.Desktop;

/// <summary>
/// Writes the log to a file, and its errors to standard error too. A full file becomes the one older file that is
/// kept, and a fault that comes back every frame is written once.
/// </summary>
public sealed class FileLog(string path, long largestFile = 1 << 20) : ILog, IDisposable
{
    string? lastMessage;
    int repeats;

    public void Write(LogLevel level, string message)
    {
        if (message == lastMessage)
        {
            repeats++;
            return;
        }

        ReportRepeats();
        lastMessage = message;
        if (level == LogLevel.Error) Console.Error.WriteLine(message);
        Append($"{level}: {message}");
    }

    public void Dispose() => ReportRepeats();

    void ReportRepeats()
    {
        if (repeats > 0) Append($"(and {repeats} more times)");
        repeats = 0;
    }

    void Append(string text)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= largestFile)
                file.MoveTo($"{path}.old", overwrite: true);
            File.AppendAllText(path, $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss} {text}{Environment.NewLine}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk is no reason to stop the game, and there is nowhere left to report it.
        }
    }
}
