using System.Text.Json.Nodes;

namespace Vantor.Harness;

/// <summary>Reads back what the game has recorded.</summary>
public static class AnalyticsReader
{
    /// <summary>The events' names, oldest first. One that went through both channels is there twice.</summary>
    public static List<string> AnalyticsEvents(this FakeMachine machine) =>
    [
        .. (machine.Storage.ReadText(AnalyticsFile.Name) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => (string)JsonNode.Parse(line)!["event"]!),
    ];
}
