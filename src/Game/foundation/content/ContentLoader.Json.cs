/*
 * Turns JSON files into records by reflection, reporting faults with their place instead of
 * stopping at the first. Read fills a file's top record; Fill and Convert then call each other
 * down through nested records and lists. Objects in a top-level list are rows: ReadEntry creates
 * each one, and FillEntry records its origin and applies the file's defaults before its own
 * values. A name in a field can lead to a template library, and so to reading another file in the
 * midst of this one.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Vantor;

// A JSON object's keys are the public fields of the record that it fills; a field left out keeps its value. A file's
// "defaults" are filled into each of its entries first.
sealed partial class ContentLoader
{
    const string DefaultsKey = "defaults";

    /// <summary>
    /// Set by ReadJson before any entry of the file is filled. The key is the file, since several
    /// files can be half read at once.
    /// </summary>
    readonly Dictionary<string, JsonElement> defaultsOfFile = [];

    /// <summary>
    /// Null means that there is no such file. One that exists but cannot be read gives a record
    /// with its initial values, as Read does.
    /// </summary>
    public T? ReadOptional<T>(string file) where T : class, new() => Device.Content.Exists(file) ? Read<T>(file) : null;

    public T Read<T>(string file) where T : class, new()
    {
        var record = new T();
        // Noted before the file is read, so that checks can trace the record even if reading
        // fails.
        origins[record] = new(file);
        if (ReadJson(file) is { } root) Fill(record, root, new(file), DefaultsKey);
        return record;
    }

    /// <summary>A file's top object, or null when it has none.</summary>
    public JsonElement? ReadJson(string file)
    {
        if (ReadFile(file) is not { } bytes) return null;
        try
        {
            // With duplicates refused, a key given twice is a fault, where otherwise one value
            // would silently win.
            var root = JsonElement.Parse(bytes.Span, new() { AllowDuplicateProperties = false });
            if (root.ValueKind != JsonValueKind.Object) throw new JsonException("must hold one {object}");
            if (root.TryGetProperty(DefaultsKey, out var defaults)) defaultsOfFile[file] = defaults;
            return root;
        }
        catch (JsonException error)
        {
            // The parser counts lines from 0 and people from 1. An exception thrown above has no
            // line number, so its row stays empty. The split cuts off the position that the parser
            // adds to its message.
            GiveUp(new(file, (error.LineNumber + 1)?.ToText() ?? ""), error.Message.Split(" LineNumber:")[0]);
            return null;
        }
    }

    /// <summary>
    /// The kind is tested first because TryGetProperty throws on anything but an object.
    /// </summary>
    static string TextOf(JsonElement entry, string key) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(key, out var value) ? value.ToString() : "";

    /// <summary>
    /// Without a key, the row is named by its index from 0, so the third entry is "2".
    /// </summary>
    static Place RowOf(JsonElement entry, int index, string file) =>
        new(file, TextOf(entry, "key") is { Length: > 0 } key ? key : index.ToText());

    /// <summary>
    /// A property that was not found arrives with the kind Undefined, and so fails here too.
    /// </summary>
    bool Expect(JsonValueKind kind, JsonElement json, Place place)
    {
        if (json.ValueKind != kind)
            Fault(place, $"must be {(kind == JsonValueKind.Array ? "a [list]" : "an {object}")}");
        return json.ValueKind == kind;
    }

    /// <summary>Fills one of a file's rows.</summary>
    void FillEntry(object entry, JsonElement json, Place place)
    {
        origins[entry] = place;
        // Defaults go in first so that the entry's own values overwrite them. Their faults are
        // placed in the row "defaults", where the mistake is.
        if (defaultsOfFile.TryGetValue(place.File, out var defaults))
            Fill(entry, defaults, place with { Row = DefaultsKey });
        // NewEntry has used these keys already to build the template, so Fill passes over them.
        Fill(entry, json, place, entry switch { ShootObject => ["key", LookKey], UnitCreep => [LookKey], _ => [] });
    }

    void Fill(object record, JsonElement json, Place place, params ReadOnlySpan<string> readElsewhere)
    {
        if (!Expect(JsonValueKind.Object, json, place)) return;

        // An effect's file tells only what it changes, so the rest must be neutral for its type.
        if (record is Effect effect)
            effect.stats.Neutralize(TextOf(json, "effType") != nameof(Effect._EffType.Modifier));

        foreach (var property in json.EnumerateObject())
        {
            var name = property.Name;
            if (readElsewhere.Contains(name)) continue;
            var field = record.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public);
            // After a fault Convert gives null, and the field keeps the value it had.
            if (field is null or { IsInitOnly: true }) Fault(place.In(name), "there is no such field");
            else if (Convert(field.FieldType, field.GetValue(record), property.Value, place.In(name)) is { } value)
                field.SetValue(record, value);
        }
    }

    /// <summary>
    /// A field's new value, or null after a fault. A record that the field holds already is filled in place.
    /// </summary>
    object? Convert(Type type, object? present, JsonElement json, Place place)
    {
        // Lists are tested first, as a list type also has a parameterless constructor and would
        // pass for a record.
        if (type.IsGenericType && type.IsAssignableTo(typeof(IList)))
            return ConvertList(type, present as IList, json, place);
        if (json.ValueKind == JsonValueKind.Object && (IsRecord(type) || present is Component { Owner: null }))
        {
            // Filling the present record keeps the fields that the JSON does not name, such as
            // those set by defaults.
            var record = present ?? Activator.CreateInstance(type)!;
            Fill(record, json, place);
            return record;
        }

        var isSingle = json.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null);
        // A name that is not found gives null without a second fault: the lookup has reported it,
        // or the file it is in is unreadable.
        if (isSingle && TryFindNamed(type, json.ToString(), place, out var named)) return named;
        // Parsing goes by the text, so 5 and "5" give the same result.
        if (isSingle && Scalars.Parse(type, json.ToString()) is { } scalar) return scalar;
        Fault(place, Scalars.Refusal(type, json.GetRawText().Trim('"')));
        return null;
    }

    IList? ConvertList(Type type, IList? present, JsonElement json, Place place)
    {
        if (!Expect(JsonValueKind.Array, json, place)) return null;
        // The new list replaces the present one, whose items past the new length are dropped. An
        // item that is a record, though, builds on the present one at the same index.
        var list = (IList)Activator.CreateInstance(type)!;
        var itemType = type.GenericTypeArguments[0];
        // Only a list directly in the file's top object holds rows. One with a row already, or
        // with a dotted field such as "ticket.rewards", is part of a larger record.
        var holdsRows = place.Row == "" && !place.Field.Contains('.');
        foreach (var (index, item) in json.EnumerateArray().Index())
        {
            var value = holdsRows && item.ValueKind == JsonValueKind.Object
                ? ReadEntry(itemType, item, RowOf(item, index, place.File))
                : Convert(itemType, index < present?.Count ? present[index] : null, item, place);
            // An item that failed is left out, so the list can be shorter than in the file.
            if (value is not null) list.Add(value);
        }

        return list;
    }

    object? ReadEntry(Type type, JsonElement json, Place place)
    {
        var entry = NewEntry(type, json, place);
        if (entry is not null) FillEntry(entry, json, place);
        return entry;
    }

    /// <summary>
    /// A string is a class but has no parameterless constructor, so it is read as a single value.
    /// </summary>
    static bool IsRecord(Type type) =>
        type.IsClass && !type.IsAssignableTo(typeof(Component)) && type.GetConstructor([]) is not null;
}
