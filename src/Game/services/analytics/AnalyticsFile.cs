using System.Text;
using System.Text.Json.Nodes;

namespace Vantor;

/// <summary>All analytics end here, a JSON line an event in the data folder. Nothing leaves the machine.</summary>
public static class AnalyticsFile
{
    public const string Name = "analytics.jsonl";

    /// <summary>The file never grows beyond this; its older half makes way.</summary>
    public const int MaxBytes = 128 * 1024;

    public static void Append(string channel, string name, JsonObject? details = null)
    {
        var entry = new JsonObject { ["time"] = Device.Clock.Now, ["channel"] = channel, ["event"] = name };
        if (details is not null) entry["details"] = details;
        var line = Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n");

        try
        {
            if (Device.Storage.Length(Name) + line.Length > MaxBytes) DropOlderHalf();
            Device.Storage.Append(Name, line);
        }
        catch (IOException refusal)
        {
            Log.Warning($"The analytics event \"{name}\" was not recorded: {refusal.Message}");
        }
    }

    static void DropOlderHalf()
    {
        ReadOnlySpan<byte> all = Device.Storage.Read(Name);
        var newer = all[Math.Max(0, all.Length - MaxBytes / 2)..];
        Device.Storage.Write(Name, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
