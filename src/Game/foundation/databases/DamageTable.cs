namespace Vantor;

/// <summary>A kind of damage or of armour.</summary>
public class DAType
{
    public string name = "";
}

/// <summary>A kind of damage.</summary>
public sealed class DamageType : DAType;

/// <summary>A kind of armour, with the factor that each kind of damage gets against it.</summary>
public sealed class ArmorType : DAType
{
    public List<float> modifiers = [];
}

/// <summary>The kinds of armour and of damage.</summary>
public sealed class DamageTable_DB : Database<DamageTable_DB, ArmorType>
{
    public static string[] damagelb = [];

    public List<ArmorType> armorTypeList = [];
    public List<DamageType> damageTypeList = [];

    public static string[] armorlb => label;

    protected internal override List<ArmorType> Items { get => armorTypeList; set => armorTypeList = value; }

    public static List<ArmorType> GetArmorList() => GetList();

    public static List<DamageType> GetDamageList() => Init().damageTypeList;

    protected override string NameOf(ArmorType item) => item.name;

    protected override void Relabel()
    {
        base.Relabel();
        damagelb = Labels(damageTypeList, type => type.name);
    }

    protected override void CopyFrom(DamageTable_DB older)
    {
        base.CopyFrom(older);
        damageTypeList = [.. older.damageTypeList];
    }
}

/// <summary>How well each kind of damage does against each armour. The battle reads the older format's file.</summary>
public static class DamageTable
{
    static List<ArmorType> armorTypeList = [];
    static List<DamageType> damageTypeList = [];
    static bool init;

    public static void Init()
    {
        if (init) return;
        init = true;
        LoadPrefab();
    }

    public static void LoadPrefab()
    {
        if (DamageTableDB.Init() is { } table)
            (armorTypeList, damageTypeList) = (table.armorTypeList, table.damageTypeList);
    }

    /// <summary>A negative id counts as type 0; a type that the table lacks gives 1.</summary>
    public static float GetModifier(int armorID, int dmgID)
    {
        Init();
        var (armor, damage) = (Math.Max(0, armorID), Math.Max(0, dmgID));
        return armor < armorTypeList.Count && damage < damageTypeList.Count
            ? armorTypeList[armor].modifiers[damage]
            : 1;
    }

    public static List<ArmorType> GetAllArmorType() => armorTypeList;

    public static List<DamageType> GetAllDamageType() => damageTypeList;
}
