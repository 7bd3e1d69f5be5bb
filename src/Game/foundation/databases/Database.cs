namespace Vantor;

/// <summary>
/// A list of shared templates in "db/NAME.json", whose keys are the database's public fields. It is loaded by the
/// first call that needs it and then kept, so what is written into an entry is seen by everyone.
/// </summary>
public abstract class Database<TSelf, TItem> where TSelf : Database<TSelf, TItem>, new() where TItem : class
{
    public static TSelf? instance;

    /// <summary>"index - name" for each entry.</summary>
    public static string[] label = [];

    /// <summary>Whether the one copy from the older format has been made.</summary>
    public bool copiedFromOldDB;

    /// <summary>The database's file: "db/TowerDB.json" for <see cref="Tower_DB"/>.</summary>
    public static string File => $"db/{typeof(TSelf).Name.Replace("_", "")}.json";

    public static string OlderFile => File.Replace(".json", "_Obsolete.json");

    protected internal abstract List<TItem> Items { get; set; }

    /// <summary>A fresh copy from the file, or null when there is no such file.</summary>
    public static TSelf? LoadDB() => ContentLoader.Load(loader => loader.ReadOptional<TSelf>(File));

    /// <exception cref="ContentException">The file is missing or damaged.</exception>
    public static TSelf Init()
    {
        if (instance is not null) return instance;
        instance = LoadDB() ?? throw new ContentException([new(File, "", "", ContentLoader.MissingFile)]);
        UpdateLabel();
        instance.OnLoaded();
        return instance;
    }

    public static TSelf GetDB() => Init();

    public static List<TItem> GetList() => Init().Items;

    public static TItem? GetItem(int index) =>
        GetList() is var items && (uint)index < items.Count ? items[index] : null;

    public static void UpdateLabel() => Init().Relabel();

    public static bool HasCopiedFromOldDB() => Init().copiedFromOldDB;

    /// <summary>Replaces the entries with those of the older format, once.</summary>
    public static void CopyFromOldDB()
    {
        if (HasCopiedFromOldDB()) return;
        Init().copiedFromOldDB = true;
        if (OlderFormat<TSelf, TItem>.Init() is { } older) Init().CopyFrom(older);
    }

    protected static string[] Labels<T>(List<T> items, Func<T, string> nameOf) =>
        [.. items.Select((item, i) => $"{i} - {nameOf(item)}")];

    protected abstract string NameOf(TItem item);

    protected virtual void Relabel() => label = Labels(Items, NameOf);

    protected virtual void OnLoaded() { }

    protected virtual void CopyFrom(TSelf older) => Items = [.. older.Items];
}
