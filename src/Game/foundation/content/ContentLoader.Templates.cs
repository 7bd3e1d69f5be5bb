using System.Text.Json;

namespace Vantor;

sealed partial class ContentLoader
{
    public const string ShotsFile = "db/Shots.json";
    public const string CreepsFile = "db/Creeps.json";

    const string LookKey = "look";

    readonly Dictionary<string, Dictionary<string, Component>> libraries = [];
    readonly Dictionary<string, SceneObject> visuals = [];

    /// <summary>The templates of a file that others refer to by their keys.</summary>
    public Dictionary<string, Component> Library<T>(string file) where T : Component
    {
        if (libraries.TryGetValue(file, out var known)) return known;
        var library = libraries[file] = [];
        if (ReadJson(file) is not { } root) return library;
        root.TryGetProperty("templates", out var entries);
        if (!Expect(JsonValueKind.Array, entries, new(file, Field: "templates"))) return library;

        // All are made before any is filled, so that an entry may name a later one.
        List<(Component, JsonElement, Place)> unfilled = [];
        foreach (var (index, json) in entries.EnumerateArray().Index())
        {
            var place = RowOf(json, index, file);
            if (!Expect(JsonValueKind.Object, json, place)) continue;
            var template = (Component)NewEntry(typeof(T), json, place)!;
            if (library.TryAdd(TextOf(json, "key"), template)) unfilled.Add((template, json, place));
            else Fault(place.In("key"), "an earlier entry has the same key");
        }

        foreach (var (template, json, place) in unfilled) FillEntry(template, json, place);
        return library;
    }

    /// <summary>Whether fields of that type take a name; if so, finds what is named.</summary>
    bool TryFindNamed(Type type, string name, Place place, out object? named)
    {
        if (type == typeof(Sprite)) named = Picture(name, place);
        else if (type == typeof(AudioClip)) named = AudioClip.Load(Note(AssetKind.Sound, name, place));
        else if (type == typeof(SceneObject)) named = Visual(name, place);
        else if (type == typeof(VisualObject)) named = new VisualObject { obj = Visual(name, place) };
        else if (type == typeof(ShootObject)) named = FindTemplate<ShootObject>(ShotsFile, name, place);
        else if (type == typeof(UnitCreep)) named = FindTemplate<UnitCreep>(CreepsFile, name, place);
        else
        {
            named = null;
            return false;
        }

        return true;
    }

    string Note(AssetKind kind, string name, Place place)
    {
        Assets.Add((kind, name, place));
        return name;
    }

    Sprite Picture(string name, Place place)
    {
        if (name.StartsWith(Sprite.PortraitPrefix)) Note(AssetKind.Model, name[Sprite.PortraitPrefix.Length..], place);
        else Note(AssetKind.Picture, name, place);
        return Sprite.Load(name);
    }

    // One template for each effect lets all who show it share a pool.
    SceneObject Visual(string effect, Place place) =>
        visuals.TryGetValue(Note(AssetKind.Effect, effect, place), out var known)
            ? known
            : visuals[effect] = new SceneObject(effect).With(new ParticleEmitter { Effect = effect });

    Component? FindTemplate<T>(string file, string key, Place place) where T : Component
    {
        if (Library<T>(file).TryGetValue(key, out var template)) return template;
        if (!IsUnreadable(file)) Fault(place, $"{file} has no \"{key}\"");
        return null;
    }

    /// <summary>
    /// An entry whose fields are yet to be filled; for a unit or a shot, with its whole dormant tree.
    /// </summary>
    object? NewEntry(Type type, JsonElement json, Place place)
    {
        if (IsRecord(type)) return Activator.CreateInstance(type);

        var key = TextOf(json, "key");
        var look = new Look();
        if (json.TryGetProperty(LookKey, out var given)) Fill(look, given, place.In(LookKey));

        Component? template =
            type == typeof(UnitTower) ? UnitTemplates.Hero(key, Peek<UnitTower._TowerLevel>(json, "towerLevel"))
            : type == typeof(UnitCreep) ? look.Creep(key, Peek<bool>(json, "flying"))
            : type == typeof(ShootObject) ? look.Shot(key, Peek<ShootObject._Type>(json, "type"))
            : null;

        if (template is null) Fault(place, "an {object} does not belong here");
        else if (key == "") Fault(place.In("key"), "must not be empty");
        foreach (var view in template?.Owner.CollectInChildren<ModelView>([]) ?? [])
            Note(AssetKind.Model, view.Model, look.model is null ? place.In("key") : place.In(LookKey).In("model"));
        return template;
    }

    /// <summary>A field that shapes the tree. Its faults are reported when the entry is filled.</summary>
    static T Peek<T>(JsonElement json, string key) where T : struct =>
        Scalars.Parse(typeof(T), TextOf(json, key)) is T value ? value : default;
}
