/*
 * Turns a content's JSON recipes into finished scores, looked up by name. Load reads the
 * instruments first, since the Arranger needs them for each recipe, then stores the library under
 * its content. Current returns that stored library, or loads it on first use. Faults go into the
 * caller's list, and the remaining sounds still load.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor.Engine;

/// <summary>
/// Every sound of the content. "sound/instruments.json" maps names to instruments, and each other file in the folder
/// maps names to recipes. A content's library is read once and then kept.
/// </summary>
public sealed class SoundLibrary
{
    const string InstrumentsFile = "sound/instruments.json";

    /// <summary>
    /// Keyed weakly by the content object, so a library can be collected along with its content.
    /// </summary>
    [ProcessWide] static readonly ConditionalWeakTable<IContent, SoundLibrary> loaded = [];

    static readonly JsonSerializerOptions format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter<Waveform>(), new JsonStringEnumConverter<FilterKind>() },
    };

    readonly Dictionary<string, Score> scores = [];

    public IReadOnlyCollection<Score> All => scores.Values;

    /// <summary>
    /// The fault list made here is dropped, so a caller that wants the faults calls Load itself.
    /// </summary>
    internal static SoundLibrary Current =>
        loaded.TryGetValue(Device.Content, out var library) ? library : Load(Device.Content, new());

    /// <summary>Reads all sounds, leaving out and reporting those that are at fault.</summary>
    public static SoundLibrary Load(IContent content, ContentFaults faults)
    {
        var library = new SoundLibrary();
        var files = content.List("sound").Where(file => file.EndsWith(".json", StringComparison.Ordinal)).ToList();
        // Remove both tells whether the file exists and keeps it from being read as recipes below.
        var instruments = files.Remove(InstrumentsFile) ? Read<Instrument>(content, InstrumentsFile, faults) : [];
        foreach (var file in files)
        {
            foreach (var (name, recipe) in Read<Recipe>(content, file, faults))
            {
                try
                {
                    // The recipe is arranged before the name is tried, so a duplicate that cannot
                    // be played is reported for that instead. Among duplicates the first file in
                    // the content's list wins.
                    if (!library.scores.TryAdd(name, new Arranger(recipe, instruments).Arrange(name)))
                        faults.Add(file, name, "", "another sound has this name");
                }
                catch (FormatException error)
                {
                    // The Arranger names a field only for faults within a line; others leave it
                    // empty.
                    faults.Add(file, name, error.Data[Arranger.FieldKey] as string ?? "", error.Message);
                }
            }
        }

        // Replaces the library of an earlier Load for the same content.
        loaded.AddOrUpdate(content, library);
        return library;
    }

    public bool Contains(string name) => scores.ContainsKey(name);

    public Score? Find(string name) => scores.GetValueOrDefault(name);

    static Dictionary<string, T> Read<T>(IContent content, string file, ContentFaults faults)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<Dictionary<string, T>>(content.Read(file), format);
            // A single null entry rejects the whole file, as does a file that is just null.
            if (entries?.Values.All(entry => entry is not null) == true) return entries;
            faults.Add(file, "", "", "holds a null");
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero, so 4 is reported as row 5.
            faults.Add(file, $"{error.LineNumber + 1}", error.Path ?? "", error.Message);
        }
        catch (IOException error)
        {
            faults.Add(file, "", "", error.Message);
        }

        return [];
    }
}
