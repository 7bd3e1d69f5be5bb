namespace Vantor;

/// <summary>The heroes, in the order of the hero table.</summary>
public sealed class Tower_DB : UnitCatalogue<Tower_DB, UnitTower>
{
    public List<UnitTower> towerList = [];

    protected internal override List<UnitTower> Items { get => towerList; set => towerList = value; }

    public static List<UnitTower> GetList(bool verify)
    {
        if (verify) VerifyList();
        return GetList();
    }

    protected override void OnLoaded()
    {
        foreach (var hero in towerList) hero.synergyValue = [.. new float[GoogleDataManager.SynergyKinds]];
    }
}

/// <summary>The treasures. A perk's template id is its index.</summary>
public sealed class Perk_DB : ItemCatalogue<Perk_DB, Perk>
{
    public List<Perk> perkList = [];

    protected internal override List<Perk> Items { get => perkList; set => perkList = value; }
}

/// <summary>The weapons. A weapon's id is its index, and the ids come in <see cref="WeaponBands"/>.</summary>
public sealed class Weapon_DB : ItemCatalogue<Weapon_DB, Weapon>
{
    public List<Weapon> weaponList = [];

    protected internal override List<Weapon> Items { get => weaponList; set => weaponList = value; }
}

/// <summary>The effects that attacks, auras and abilities put on units.</summary>
public sealed class Effect_DB : ItemCatalogue<Effect_DB, Effect>
{
    public List<Effect> effectList = [];

    protected internal override List<Effect> Items { get => effectList; set => effectList = value; }
}

/// <summary>The player's powers in battle.</summary>
public sealed class Ability_DB : ItemCatalogue<Ability_DB, Ability>
{
    public List<Ability> abilityList = [];

    protected internal override List<Ability> Items { get => abilityList; set => abilityList = value; }
}
