using System.Collections;
using System.Reflection;

namespace Vantor.Harness;

/// <summary>
/// Every value of the player's progress at one moment. It is read from the fields, not through the stored form, so
/// that a field which that form forgets shows up.
/// </summary>
public sealed class SavedState
{
    static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    readonly List<(string Field, object? Value)> values = [];

    public SavedState(SaveDataManager save) => AddFieldsOf(save);

    /// <summary>What a save would hold if it were written now and read again.</summary>
    public static SavedState AfterReloading(SaveDataManager save)
    {
        var reloaded = new SaveDataManager();
        SaveKeys.Read(SaveSheet.Parse(SaveKeys.Write(save).ToText()), reloaded);
        return new(reloaded);
    }

    /// <summary>A balance, count or level that is below 0; null if there is none.</summary>
    public string? FirstNegative()
    {
        foreach (var (field, value) in values)
        {
            if (value is int and < 0 && field != nameof(UserSaveWeaponData.slotIdx)) return $"{field} is {value}";
        }

        return null;
    }

    /// <summary>Null if the two are the same, apart from the field <paramref name="except"/>.</summary>
    public string? FirstDifferenceTo(SavedState other, string? except = null)
    {
        foreach (var (mine, theirs) in values.Zip(other.values))
        {
            if (!Equals(mine.Value, theirs.Value) && mine.Field != except)
                return $"{mine.Field} was {mine.Value} and is {theirs.Value}";
        }

        return null;
    }

    static FieldInfo[] FieldsOf(Type type) => fieldsByType.TryGetValue(type, out var fields)
        ? fields
        : fieldsByType[type] =
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(field => !field.FieldType.IsAssignableTo(typeof(Component))),
        ];

    void AddFieldsOf(object record)
    {
        foreach (var field in FieldsOf(record.GetType())) Add(field.Name, field.GetValue(record));
    }

    void Add(string field, object? value)
    {
        switch (value)
        {
            case null or string or ValueType:
                values.Add((field, value));
                break;
            case IList list:
                values.Add((field, list.Count));
                foreach (var item in list) Add(field, item);
                break;
            default:
                AddFieldsOf(value);
                break;
        }
    }
}
