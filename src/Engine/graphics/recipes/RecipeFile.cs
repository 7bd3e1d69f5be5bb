using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor.Engine;

/// <summary>A JSON file of the content that describes a model, a rig or an effect, and where its faults go.</summary>
internal sealed class RecipeFile(string folder, string name, ContentFaults faults)
{
    const string Extension = ".json";

    [ProcessWide]
    static readonly JsonSerializerOptions options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public string Path { get; } = $"{folder}/{name}{Extension}";

    public bool Exists => Device.Content.Exists(Path);

    /// <summary>The names of all recipes in a folder and below it.</summary>
    public static IEnumerable<string> NamesIn(string folder) =>
        Device.Content.List(folder).Select(path => path[(folder.Length + 1)..^Extension.Length]);

    /// <summary>Reads a recipe once in a run. A faulty one is only a blemish, so the game warns and plays on.</summary>
    public static T Cached<T>(Dictionary<string, T> cache, string name, Func<string, ContentFaults, T> read)
    {
        if (cache.TryGetValue(name, out var known)) return known;
        var faults = new ContentFaults();
        var loaded = cache[name] = read(name, faults);
        foreach (var fault in faults.All) Log.Warning(fault.ToString());
        return loaded;
    }

    /// <summary>The file's contents; empty ones when it is missing or malformed.</summary>
    public T Read<T>() where T : new()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Device.Content.Read(Path), options) ?? new();
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Report("", "", error is JsonException ? error.Message : "cannot be read");
            return new();
        }
    }

    /// <summary>Hands a line to its reader, and reports the words that the reader had no use for.</summary>
    public T ReadLine<T>(string text, Func<RecipeLine, T> read)
    {
        var line = new RecipeLine(text, this);
        var result = read(line);
        line.ReportUnread();
        return result;
    }

    public void Report(string row, string field, string problem)
    {
        // A prop that is scattered a hundred times has its fault once.
        if (!faults.All.Contains(new(Path, row, field, problem))) faults.Add(Path, row, field, problem);
    }
}
