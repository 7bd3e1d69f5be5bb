/*
 * Walks a model's recipe line by line and adds the parts, shapes and effects it finds to one
 * shared Model. A "use" line leads from ReadFile through ReadLine and ReadUse back to ReadFile,
 * one level deeper. What lines inherit travels in an immutable Scope, so a part or colour set
 * inside a used file does not leak back to its user. Lines must be read in order, because parts
 * must precede their children and the placer remembers earlier lines.
 */
namespace Vantor.Engine;

/// <summary>Reads a model's file, and the files that it uses, into one flat list of parts and shapes.</summary>
internal sealed class ModelReader(Model model, ContentFaults faults, Placer placer)
{
    /// <summary>
    /// The model itself is at depth 0, and a "use" line in a file at depth 8 is refused. This is
    /// what ends a circle of files that use each other.
    /// </summary>
    const int DeepestUse = 8;

    /// <summary>
    /// Holds each file once parsed, since a file may be used by many lines and read again for each
    /// copy.
    /// </summary>
    readonly Dictionary<string, Recipe> recipes = [];
    string? rig;

    public static Model Read(string name, ContentFaults faults) =>
        new ModelReader(new(name), faults, new(int.MaxValue)).Read();

    /// <summary>
    /// Finds the faults that <see cref="Read(string, ContentFaults)"/> would, without planting a whole forest.
    /// </summary>
    public static void Check(string name, ContentFaults faults) =>
        new ModelReader(new(name), faults, new(mostCopies: 1)).Read();

    Model Read()
    {
        ReadFile(model.Name, new(Matrix4x4.Identity, Mirrored: false, "root", RecipePalette.Empty, Depth: 0));
        // Waits until the files are read, because a used file may be the one that names the rig.
        if (rig is not null) model.Rig = Rig.Read(rig, faults);
        return model;
    }

    void ReadFile(string name, Scope scope)
    {
        var file = new RecipeFile(Model.Folder, name, faults);
        if (!recipes.TryGetValue(name, out var recipe)) recipe = recipes[name] = file.Read<Recipe>();

        foreach (var (key, text) in recipe.Colors)
        {
            // A colour handed down by the user of this file wins over the file's own. The others
            // are resolved against the palette built so far, so their order matters.
            if (scope.Palette.Has(key)) continue;
            var color = scope.Palette.Resolve(text, new($"{key}={text}", file));
            scope = scope with { Palette = scope.Palette.With(key, color) };
        }

        // Must come before the scale enters the scope, because ReadSettings multiplies by the
        // recipe's scale itself.
        ReadSettings(file, recipe, scope);
        scope = scope with { Placement = Matrix4x4.CreateScale(recipe.Scale) * scope.Placement };
        foreach (var text in recipe.Shapes) scope = file.ReadLine(text, line => ReadLine(line, scope));
    }

    // The first file to name a setting decides it, so a model overrides the body that it uses.
    void ReadSettings(RecipeFile file, Recipe recipe, Scope scope)
    {
        // Only the outermost file can set the light, so once a scene has one, the settings of the
        // models placed in it are ignored. A shadow of 0 counts as not set.
        if (model.IsScenery) return;
        rig ??= recipe.Rig;
        if (model.ShadowRadius == 0) model.ShadowRadius = recipe.Shadow;
        if (recipe.Light is { } light && scope.Depth == 0) model.Lighting = file.ReadLine(light, Lighting.Read);
        if (recipe.Portrait is not { } portrait) return;

        // The length of the placed y axis gives the scale from outside. With a placement of 0.5
        // and a recipe scale of 3, a radius of 0.5 becomes 0.75.
        var size = Vector3.TransformNormal(Vector3.UnitY, scope.Placement).Length() * recipe.Scale;
        model.Framing ??= file.ReadLine(portrait, line => new Framing(
            Vector3.Transform(line.Vector("at", default) * recipe.Scale, scope.Placement),
            line.Number("radius", 0.5f) * size,
            Rotations.Euler(line.Vector("turn", Portrait.UsualAngles))));
    }

    /// <summary>Answers the scope of the lines that follow.</summary>
    Scope ReadLine(RecipeLine line, Scope scope)
    {
        switch (line.NextWord())
        {
            case "part": return scope with { Part = ReadPart(line, scope) };
            case "use": ReadUse(line, scope); break;
            case "effect": ReadEffect(line, scope); break;
            case var kind: ReadShape(kind, line, scope); break;
        }

        return scope;
    }

    /// <summary>
    /// Answers the name as written, not its sided form, since Scope.Sided is applied wherever the
    /// part is looked up. After a fault the lines that follow stay on the previous part.
    /// </summary>
    string ReadPart(RecipeLine line, Scope scope)
    {
        var name = line.NextWord();
        var pivot = Vector3.Transform(line.Vector("at", default), scope.Placement);
        var parent = line.Text("in") ?? "root";
        if (model.IndexOfPart(scope.Sided(parent)) < 0) return line.Fault("in", "names no earlier part", scope.Part);

        AddPart(scope.Sided(name), pivot, scope.Sided(parent));
        // The twin is added at once: "armR" at x = 1 also gives "armL" at x = -1. A part such as
        // "head" is its own twin, so this second call changes nothing.
        AddPart(ModelPart.Opposite(scope.Sided(name)), pivot with { X = -pivot.X },
            ModelPart.Opposite(scope.Sided(parent)));
        return model.IndexOfPart(scope.Sided(name)) >= 0 ? name : line.Fault(name, "is one part too many", scope.Part);
    }

    /// <summary>
    /// The first to add a name decides its pivot and parent, so a model can place a part before
    /// using a body that has it. When the parts are full nothing is added, which ReadPart then
    /// notices.
    /// </summary>
    void AddPart(string name, Vector3 pivot, string parent)
    {
        if (model.IndexOfPart(name) < 0 && model.Parts.Count < Model.MostParts)
            model.Parts.Add(new(name, pivot, Math.Max(model.IndexOfPart(parent), 0)));
    }

    void ReadUse(RecipeLine line, Scope scope)
    {
        var name = line.NextWord();
        // Placement options must be read first, because whatever is still unread below is taken as
        // a colour.
        var copies = Copies(line, scope);
        var palette = scope.Palette;
        // Colours are resolved against the outer palette and not the growing one, so two options
        // can swap a pair of colours.
        foreach (var key in line.UnreadOptions.ToList())
            palette = palette.With(key, scope.Palette.Resolve(line.Text(key)!, line));

        var exists = recipes.ContainsKey(name) || Model.Exists(name);
        // A fault leaves no copies, so the line adds nothing and reading goes on.
        if (!exists) copies = line.Fault<Scope[]>(name, "is not a model", []);
        if (scope.Depth == DeepestUse) copies = line.Fault<Scope[]>(name, "uses itself", []);
        foreach (var copy in copies) ReadFile(name, copy with { Palette = palette, Depth = scope.Depth + 1 });
    }

    void ReadEffect(RecipeLine line, Scope scope)
    {
        var effect = ParticleEffect.Read(line.NextWord(), faults);
        // Only the placement is kept, so an effect is not tied to a part.
        foreach (var copy in Copies(line, scope)) model.Effects.Add((effect, copy.Placement));
    }

    void ReadShape(string kind, RecipeLine line, Scope scope)
    {
        var finish = Finish.Read(line, scope.Palette, isGround: kind is "disc" or "slab" or "strip");
        var (make, copies) = (SolidReader.Read(kind, line), Copies(line, scope));
        if (make is null) return;
        // A mirrored copy of a shape on "armR" goes to "armL". A part that is not found falls back
        // to the root.
        foreach (var copy in copies)
            model.Shapes.Add(new(make, copy.Placement, Math.Max(model.IndexOfPart(copy.Sided(copy.Part)), 0), finish));
    }

    Scope[] Copies(RecipeLine line, Scope scope)
    {
        // Read just once for both sides, because reading changes the placer's state and a
        // scattered twin must match its original.
        var placements = placer.Read(line);
        var plain = placements.Select(placement => scope with { Placement = placement * scope.Placement });
        if (!line.Flag("mirror")) return [.. plain];

        var flip = Matrix4x4.CreateScale(-1, 1, 1) * scope.Placement;
        // Toggled rather than set, since a mirror image inside a mirror image is on its first side
        // again.
        var twin = scope with { Mirrored = !scope.Mirrored };
        return [.. plain, .. placements.Select(placement => twin with { Placement = placement * flip })];
    }

    /// <summary>What a line inherits from the lines before it and from the files that use its file.</summary>
    sealed record Scope(Matrix4x4 Placement, bool Mirrored, string Part, RecipePalette Palette, int Depth)
    {
        public string Sided(string part) => Mirrored ? ModelPart.Opposite(part) : part;
    }

    sealed class Recipe
    {
        public string? Rig { get; init; }
        public float Shadow { get; init; }
        public float Scale { get; init; } = 1;
        public string? Portrait { get; init; }
        public string? Light { get; init; }
        public Dictionary<string, string> Colors { get; init; } = [];
        public string[] Shapes { get; init; } = [];
    }
}
