using System.Text.Json.Nodes;

namespace Vantor;

/// <summary>The second analytics channel: each spell of use, and events with a value and parameters.</summary>
public static class AppEvents
{
    const string Channel = "app";

    static bool isActive;

    /// <summary>Records that a spell of use has begun, unless one is running.</summary>
    public static void Activate()
    {
        if (isActive) return;
        isActive = true;
        AnalyticsFile.Append(Channel, "app_activated");
    }

    public static void Deactivate() => isActive = false;

    public static void Log(string name) => AnalyticsFile.Append(Channel, name);

    public static void Log(string name, float value, params ReadOnlySpan<(string Name, string Value)> parameters)
    {
        var details = new JsonObject { ["value"] = value };
        foreach (var parameter in parameters) details[parameter.Name] = parameter.Value;
        AnalyticsFile.Append(Channel, name, details);
    }
}
