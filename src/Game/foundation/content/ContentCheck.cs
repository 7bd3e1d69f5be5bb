using System.Text.Json;

namespace Vantor;

/// <summary>Reads all content with the game's own loaders and tests everything that the rules take on trust.</summary>
public sealed partial class ContentCheck
{
    [ProcessWide] static IContent? passed;

    readonly ContentFaults faults = new();
    readonly ContentLoader loader;
    readonly GoogleDataManager data;

    ContentCheck()
    {
        loader = new(faults);
        data = GoogleDataManager.Read(loader);
    }

    /// <summary>Checks the running engine's content, unless that has passed before.</summary>
    /// <exception cref="ContentException">It lists every fault.</exception>
    public static void Run()
    {
        if (Device.Content == passed) return;
        if (FindFaults() is { Count: > 0 } found) throw new ContentException(found);
        passed = Device.Content;
    }

    public static IReadOnlyList<ContentFault> FindFaults()
    {
        // Models, rigs, effects and sounds need nothing of the tables, so other threads read them meanwhile. Each
        // keeps its own list, and the lists join in one order, so that a report reads the same every time.
        var content = Device.Content;
        var models = Task.Run(() =>
        {
            var found = new ContentFaults();
            Model.CheckAll(found);
            return found;
        });
        var sounds = Task.Run(() =>
        {
            var found = new ContentFaults();
            return (Library: SoundLibrary.Load(content, found), Faults: found);
        });

        var check = new ContentCheck();
        check.CheckSettings();
        check.CheckLanguages();
        check.CheckTables();
        check.CheckDatabases();
        check.CheckRewards();
        check.CheckAssets(models.GetAwaiter().GetResult(), sounds.GetAwaiter().GetResult());
        return check.faults.All;
    }

    void CheckSettings()
    {
        if (loader.ReadJson(Settings.FileName) is not { } settings) return;
        foreach (var setting in settings.EnumerateObject().Where(it => it.Value.ValueKind != JsonValueKind.String))
            loader.Fault(new(Settings.FileName, Field: setting.Name), "must be a text");
    }

    void CheckAssets(ContentFaults modelFaults, (SoundLibrary Library, ContentFaults Faults) sound)
    {
        faults.AddAll(modelFaults);
        faults.AddAll(sound.Faults);
        var sounds = sound.Library;
        foreach (var name in SoundRig.ClipNames.Where(name => !sounds.Contains(name)))
            faults.Add("sound", name, "", "the game plays this sound, but no file has it");

        foreach (var (kind, name, place) in loader.Assets)
        {
            var exists = kind switch
            {
                AssetKind.Picture => Device.Content.Exists($"art/{name}.svg"),
                AssetKind.Model => Model.Exists(name),
                AssetKind.Effect => ParticleEffect.Exists(name),
                _ => sounds.Contains(name),
            };
            if (!exists) loader.Fault(place, $"there is no {kind.ToString().ToLowerInvariant()} \"{name}\"");
        }
    }

    /// <summary>Reports a field of a row or an entry unless <paramref name="holds"/>.</summary>
    void Need(bool holds, object record, string field, string problem)
    {
        if (!holds) loader.Fault(loader.OriginOf(record).In(field), problem);
    }

    void NeedPositive(object record, params string[] fields) =>
        NeedEach(record, fields, value => value > 0, "must be above 0");

    void NeedNotNegative(object record, params string[] fields) =>
        NeedEach(record, fields, value => value >= 0, "must not be below 0");

    void NeedEach(object record, string[] fields, Func<float, bool> test, string problem)
    {
        foreach (var field in fields)
        {
            var value = Convert.ToSingle(record.GetType().GetField(field)!.GetValue(record), null);
            Need(float.IsFinite(value) && test(value), record, field, problem);
        }
    }

    void NeedUnique<T>(IEnumerable<T> records, string field, Func<T, object> valueOf) where T : class
    {
        HashSet<object> seen = [];
        foreach (var record in records) Need(seen.Add(valueOf(record)), record, field, "an earlier row has the same");
    }

    /// <summary>Whether a file could be read at all; if not, what depends on it is not worth reporting.</summary>
    bool IsReadable(string file) => !loader.IsUnreadable(file);
}
