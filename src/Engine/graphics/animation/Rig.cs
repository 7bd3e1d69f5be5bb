namespace Vantor.Engine;

/// <summary>When a clip plays.</summary>
public enum ClipPlay
{
    /// <summary>Once for each trigger.</summary>
    Once,

    /// <summary>Once, and then its last pose stays.</summary>
    Hold,

    /// <summary>Over and over while its parameter is true.</summary>
    While,

    /// <summary>Over and over, with or without an animator.</summary>
    Always,
}

/// <summary>A motion of named parts.</summary>
/// <param name="Paced">Follows <see cref="Animator.Speed"/>.</param>
public sealed record MotionClip(string Name, float Length, ClipPlay Play, bool Paced, MotionTrack[] Tracks);

/// <summary>The clips that a family of models shares, from "rigs/NAME.json".</summary>
public sealed class Rig(MotionClip[] clips)
{
    internal const string Folder = "rigs";

    const int DeepestBase = 8;

    [field: ProcessWide]
    public static Rig Still { get; } = new([]);

    public ReadOnlySpan<MotionClip> Clips => clips;

    public MotionClip? Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name) return clip;
        }

        return null;
    }

    internal static Rig Read(string name, ContentFaults faults) => new([.. ReadClips(name, faults, 0)]);

    static IEnumerable<MotionClip> ReadClips(string name, ContentFaults faults, int depth)
    {
        var file = new RecipeFile(Folder, name, faults);
        var recipe = file.Read<Recipe>();
        var own = recipe.Clips.Select(entry => ReadClip(file, entry.Key, entry.Value));
        if (depth == DeepestBase) file.Report("", "base", "leads in a circle");
        return recipe.Base is null || depth == DeepestBase
            ? own
            : own.UnionBy(ReadClips(recipe.Base, faults, depth + 1), clip => clip.Name);
    }

    static MotionClip ReadClip(RecipeFile file, string name, ClipRecipe recipe)
    {
        if (recipe.Length <= 0) file.Report(name, "length", "must be above 0");
        MotionTrack[] tracks = [.. recipe.Tracks.SelectMany(text => file.ReadLine(text, MotionTrack.Read))];
        return new(name, MathF.Max(recipe.Length, 0.01f), recipe.Play, recipe.Paced, tracks);
    }

    sealed class Recipe
    {
        public string? Base { get; init; }
        public Dictionary<string, ClipRecipe> Clips { get; init; } = [];
    }

    sealed class ClipRecipe
    {
        public float Length { get; init; }
        public ClipPlay Play { get; init; }
        public bool Paced { get; init; }
        public string[] Tracks { get; init; } = [];
    }
}
