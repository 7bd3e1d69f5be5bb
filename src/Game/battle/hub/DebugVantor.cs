namespace Vantor;

/// <summary>Reports faults of the rules. Anything less than a fault is not worth a line in the log.</summary>
public static class DebugVantor
{
    public static bool isDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public static void LogError(object message) => Log.Error($"{message}");

    public static void LogError(object message, object context) => Log.Error($"{message} ({context})");

    public static void Assert(bool condition)
    {
        if (!condition) throw new Exception();
    }
}
