namespace Vantor.Engine;

/// <summary>The engine's log. An error means a fault: tests and playtests fail on one.</summary>
public static class Log
{
    public static void Info(string message) => Device.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Device.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Device.Log.Write(LogLevel.Error, message);

    public static void Exception(Exception error, string where) => Error($"Exception in {where}: {error}");
}
