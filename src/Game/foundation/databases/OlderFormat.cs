namespace Vantor;

/// <summary>
/// A database's earlier edition in "db/NAME_Obsolete.json", from which the present one can be filled.
/// </summary>
public class OlderFormat<TDatabase, TItem> where TDatabase : Database<TDatabase, TItem>, new() where TItem : class
{
    public static TDatabase? instance;

    /// <summary>The older database, or null when there is none.</summary>
    public static TDatabase? Init() =>
        instance ??= ContentLoader.Load(loader => loader.ReadOptional<TDatabase>(Database<TDatabase, TItem>.OlderFile));

    public static List<TItem> GetList1() => Init()?.Items ?? [];
}

/// <summary>The older format of <see cref="Tower_DB"/>.</summary>
public sealed class TowerDB : OlderFormat<Tower_DB, UnitTower>;

/// <summary>The older format of <see cref="Creep_DB"/>.</summary>
public sealed class CreepDB : OlderFormat<Creep_DB, UnitCreep>;

/// <summary>The older format of <see cref="Effect_DB"/>.</summary>
public sealed class EffectDB : OlderFormat<Effect_DB, Effect>;

/// <summary>The older format of <see cref="Rsc_DB"/>.</summary>
public sealed class RscDB : OlderFormat<Rsc_DB, RscItem>;

/// <summary>The older format of <see cref="DamageTable_DB"/>.</summary>
public sealed class DamageTableDB : OlderFormat<DamageTable_DB, ArmorType>;

/// <summary>The older format of <see cref="Perk_DB"/>.</summary>
public sealed class PerkDB : OlderFormat<Perk_DB, Perk>
{
    public static Sprite? GetRscIcon1() => Init()?.rscIcon;
}

/// <summary>The older format of <see cref="Ability_DB"/>.</summary>
public sealed class AbilityDB : OlderFormat<Ability_DB, Ability>
{
    public static Sprite? GetRscIcon1() => Init()?.rscIcon;
}
