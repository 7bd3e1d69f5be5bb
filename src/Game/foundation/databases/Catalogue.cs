namespace Vantor;

/// <summary>A database whose entries are also known by their template id.</summary>
public abstract class Catalogue<TSelf, TItem> : Database<TSelf, TItem>
    where TSelf : Catalogue<TSelf, TItem>, new() where TItem : class
{
    public static List<int> GetPrefabIDList() => GetList().ConvertAll(Init().IdOf);

    public static TItem? GetPrefab(int pID) => GetItem(GetPrefabIndex(pID));

    public static int GetPrefabIndex(TItem? item) => item is null ? -1 : GetPrefabIndex(Init().IdOf(item));

    public static int GetPrefabIndex(int pID)
    {
        var database = Init();
        for (var i = 0; i < database.Items.Count; i++)
        {
            if (database.IdOf(database.Items[i]) == pID) return i;
        }

        return -1;
    }

    protected abstract int IdOf(TItem item);
}

/// <summary>A catalogue of plain items, with the icon of what they cost.</summary>
public abstract class ItemCatalogue<TSelf, TItem> : Catalogue<TSelf, TItem>
    where TSelf : ItemCatalogue<TSelf, TItem>, new() where TItem : TDItem
{
    public Sprite? rscIcon;

    public static Sprite? GetRscIcon() => Init().rscIcon;

    public static void SetRscIcon(Sprite? icon) => Init().rscIcon = icon;

    protected override int IdOf(TItem item) => item.prefabID;

    protected override string NameOf(TItem item) => item.name;

    protected override void CopyFrom(TSelf older)
    {
        base.CopyFrom(older);
        rscIcon = older.rscIcon;
    }
}

/// <summary>A catalogue of unit templates, which keeps their objects in a second list.</summary>
public abstract class UnitCatalogue<TSelf, TUnit> : Catalogue<TSelf, TUnit>
    where TSelf : UnitCatalogue<TSelf, TUnit>, new() where TUnit : Unit
{
    public List<SceneObject> objList = [];

    /// <summary>Brings the two lists into step. A lost entry is found again on its object, or else dropped.</summary>
    public static void VerifyList()
    {
        var (units, objects) = (GetList(), Init().objList);
        for (var i = 0; i < units.Count; i++)
        {
            if (units[i] is { IsAlive: true } unit)
            {
                if (i < objects.Count) objects[i] = unit.Owner;
                else objects.Add(unit.Owner);
            }
            else if (i < objects.Count && objects[i] is { IsAlive: true } kept && kept.Get<TUnit>() is { } found)
            {
                units[i] = found;
            }
            else
            {
                // The object goes too, or it would be taken for that of the entry which moves up.
                if (i < objects.Count) objects.RemoveAt(i);
                units.RemoveAt(i--);
            }
        }

        if (objects.Count > units.Count) objects.RemoveRange(units.Count, objects.Count - units.Count);
    }

    protected override int IdOf(TUnit unit) => unit.prefabID;

    protected override string NameOf(TUnit unit) => unit.unitName;
}
