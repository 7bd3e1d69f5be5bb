namespace Vantor.Engine;

/// <summary>A piece of a model that moves as one, about a pivot in the model's space.</summary>
/// <param name="Parent">The index of the part that carries it, which is always lower than its own.</param>
public sealed record ModelPart(string Name, Vector3 Pivot, int Parent)
{
    /// <summary>The name of the twin on the other side: "armL" for "armR". Other parts are their own twin.</summary>
    internal static string Opposite(string name) => name switch
    {
        [.., 'R'] => $"{name[..^1]}L",
        [.., 'L'] => $"{name[..^1]}R",
        _ => name,
    };
}

/// <summary>Coloured shapes on moving parts, from "models/NAME.json". docs/models.md describes the file.</summary>
public sealed class Model
{
    public const int MostParts = 24;

    internal const string Folder = "models";

    static readonly Dictionary<string, Model> loaded = [];

    internal Model(string name) => Name = name;

    public string Name { get; }

    /// <summary>The first part is "root", which carries all others.</summary>
    public List<ModelPart> Parts { get; } = [new("root", default, 0)];

    /// <summary>The looping effects that belong to the model, such as smoke from a chimney.</summary>
    public List<(ParticleEffect Effect, Matrix4x4 Placement)> Effects { get; } = [];

    public Rig Rig { get; internal set; } = Rig.Still;

    public float ShadowRadius { get; internal set; }

    /// <summary>Only scenery has a light of its own.</summary>
    public Lighting? Lighting { get; internal set; }

    /// <summary>Scenery lights the scene and casts its own shadows on its ground.</summary>
    public bool IsScenery => Lighting is not null;

    /// <summary>Null when the portrait shows the whole model.</summary>
    public Framing? Framing { get; internal set; }

    internal List<ModelShape> Shapes { get; } = [];

    /// <summary>The models of the content whose names begin in one of some ways.</summary>
    public static string[] NamesLike(params string[] prefixes) =>
    [
        .. from prefix in prefixes
           from name in RecipeFile.NamesIn(Folder)
           where name.StartsWith(prefix, StringComparison.Ordinal)
           select name,
    ];

    public static bool Exists(string name) => new RecipeFile(Folder, name, new()).Exists;

    public static Model Load(string name) => RecipeFile.Cached(loaded, name, ModelReader.Read);

    /// <summary>Reports the faults of every model, rig and effect in the content.</summary>
    public static void CheckAll(ContentFaults faults)
    {
        // Every file is read on its own, so they are read side by side; their faults join in the files' order.
        Action<ContentFaults>[] checks =
        [
            .. RecipeFile.NamesIn(Folder).Select(name => (Action<ContentFaults>)(found => ModelReader.Check(name, found))),
            .. RecipeFile.NamesIn(Rig.Folder).Select(name => (Action<ContentFaults>)(found => Rig.Read(name, found))),
            .. ParticleEffect.Names.Select(name => (Action<ContentFaults>)(found => ParticleEffect.Read(name, found))),
        ];
        var found = new ContentFaults[checks.Length];
        Parallel.For(0, checks.Length, i => checks[i](found[i] = new()));
        foreach (var each in found) faults.AddAll(each);
    }

    /// <summary>The index of a part, or -1.</summary>
    public int IndexOfPart(string name)
    {
        var index = Parts.Count - 1;
        while (index >= 0 && Parts[index].Name != name) index--;
        return index;
    }
}
