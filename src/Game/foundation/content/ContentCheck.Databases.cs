/*
 * Checks the databases against one another and against rules that tie ids to places in a list.
 * CheckDatabases sets the order: effects and the older damage table come first because CheckStats
 * needs them, then resources, then units, weapons, abilities and perks. The Need methods take the
 * condition, the owner and the field at issue, and checking goes on after a fault. Tests of
 * IsReadable keep one unreadable file from causing a string of further faults.
 */
namespace Vantor;

public sealed partial class ContentCheck
{
    Effect_DB effects = null!;
    /// <summary>
    /// Null if the older file is absent, and CheckStats then leaves out the armour and damage
    /// types.
    /// </summary>
    DamageTable_DB? damageTable;

    void CheckDatabases()
    {
        effects = loader.Read<Effect_DB>(Effect_DB.File);
        // Stats are measured against this older table. The current one, read below, is checked
        // only for its own modifiers.
        damageTable = loader.ReadOptional<DamageTable_DB>(DamageTable_DB.OlderFile);
        CheckDamageTable(damageTable);
        CheckDamageTable(loader.Read<DamageTable_DB>(DamageTable_DB.File));

        NeedUnique(effects.effectList, "prefabID", effect => effect.prefabID);
        foreach (var effect in effects.effectList) CheckStats(effect.stats, effect, "stats");

        var resources = loader.Read<Rsc_DB>(Rsc_DB.File);
        // An unreadable file is excused here, so that it is not also reported as an empty list.
        Need(resources.rscList.Count > 0 || !IsReadable(Rsc_DB.File), resources, "rscList", "must begin with gold");

        // A unit cannot be made without the list of resources.
        if (faults.All.Any(fault => fault.File == Rsc_DB.File)) return;

        var heroes = CheckHeroes();
        var creeps = CheckCreeps();

        // Perks find a unit by its template id alone, whether it is a hero or a creep.
        NeedUnique<Unit>([.. heroes, .. creeps], "prefabID", unit => unit.prefabID);
        CheckWeapons();
        // The abilities are checked first, as the argument, and their list then serves to check
        // the ids in the perks.
        CheckPerks(heroes, CheckAbilities());
        BattleSettings.Read(loader);
        CheckPrices();
    }

    /// <summary>
    /// Each armour needs one modifier per damage type, so five damage types call for five
    /// modifiers. A null table passes, as there is nothing to go through.
    /// </summary>
    void CheckDamageTable(DamageTable_DB? table)
    {
        foreach (var armor in table?.armorTypeList ?? [])
            NeedCount(armor.modifiers, table!.damageTypeList.Count, armor, "modifiers");
    }

    /// <summary>
    /// The field is the path to the stats within their owner, and it leads the reported name, as in
    /// effect.stats.armorType.
    /// </summary>
    void CheckStats(Stats stats, object owner, string field)
    {
        // Without the effects to compare with, every id would look unknown.
        if (IsReadable(Effect_DB.File))
            NeedKnown(stats.effectOnHitIDList, effects.effectList.Select(e => e.prefabID), owner,
                $"{field}.effectOnHitIDList");
        if (damageTable is null || !IsReadable(DamageTable_DB.OlderFile)) return;
        // The types are indices, so with four kinds of armour the highest that passes is 3.
        Need(stats.armorType < damageTable.armorTypeList.Count, owner, $"{field}.armorType", "there is no such armour");
        Need(stats.damageType < damageTable.damageTypeList.Count, owner, $"{field}.damageType",
            "there is no such damage");
    }

    void NeedKnown(List<int> ids, IEnumerable<int> known, object owner, string field)
    {
        // Except drops duplicates, so an unknown id that is listed twice is reported once.
        foreach (var id in ids.Except(known)) Need(false, owner, field, $"nothing has the id {id}");
    }

    void NeedIcon(Sprite? icon, object owner) => Need(icon is not null, owner, "icon", "must be given");

    void CheckWeapons()
    {
        var database = loader.Read<Weapon_DB>(Weapon_DB.File);
        NeedCount(database.weaponList, WeaponBands.WeaponCount, database, "weaponList");
        NeedUnique(database.weaponList, "googleKey", weapon => weapon.googleKey);
        foreach (var (id, weapon) in database.weaponList.Index())
        {
            // The index serves as the weapon's id, and its grade and set are worked out from it
            // below.
            Need(weapon.prefabID == id, weapon, "prefabID", $"must be the entry's index, {id}");
            NeedIcon(weapon.icon, weapon);
            var row = Array.Find(data.weaponData.dataArray, row => row.key == weapon.googleKey);
            if (row is null)
            {
                // If the weapon data could not be read, the missing row is not held against the
                // weapon. Either way there is nothing left to compare.
                Need(!IsReadable(data.weaponData.File), weapon, "googleKey", $"{data.weaponData.File} has no such key");
                continue;
            }

            // Whole division gives the set: if a set held four weapons, ids 0 to 3 would be set 0
            // and id 4 would begin set 1. The row must repeat what the id already says.
            var (grade, set) = ((int)WeaponBands.GradeOf(id), id / WeaponBands.SetSize);
            Need(row.grade == grade, row, "grade", $"must be {grade}, the band of weapon {id}");
            Need(row.group == set, row, "group", $"must be {set}, the set of weapon {id}");
        }
    }

    List<Ability> CheckAbilities()
    {
        var abilities = loader.Read<Ability_DB>(Ability_DB.File).abilityList;
        NeedUnique(abilities, "prefabID", ability => ability.prefabID);
        foreach (var ability in abilities)
        {
            NeedTerm(ability.name, ability, "name");
            NeedTerm(ability.desp, ability, "desp");
            NeedIcon(ability.icon, ability);
            CheckStats(ability.stats, ability, "stats");
        }

        return abilities;
    }

    void CheckPerks(List<UnitTower> heroes, List<Ability> abilities)
    {
        var perks = loader.Read<Perk_DB>(Perk_DB.File).perkList;
        foreach (var (id, perk) in perks.Index())
        {
            Need(perk.prefabID == id, perk, "prefabID", $"must be the entry's index, {id}");
            // Perk texts are found by id, not through the perk's fields: perk 3 needs the terms
            // ID_PREASURE3 and ID_PREASUREDesc3, the second with one placeholder.
            NeedTerm($"ID_PREASURE{id}", perk, "name");
            NeedTerm($"ID_PREASUREDesc{id}", perk, "desp", placeholders: 1);
            NeedIcon(perk.icon, perk);
            // So 0 and -2 are both faults.
            Need(perk.maxLevel is -1 or > 0, perk, "maxLevel", "must be -1 or above 0");
            if (perk.type == _PerkType.LifeGainWaveClearedPerWave) NeedPositive(perk, "perWave");
            // A perk that uses no stats passes. For the others, perk and effect must agree on
            // whether they multiply.
            Need(!perk.UseStats() || perk.IsMultiplier() == perk.effect.IsMultiplier(), perk, "effect.effType",
                "must be the perk's own effType");

            CheckStats(perk.effect.stats, perk, "effect.stats");
            // Compared with the whole list, so a perk may name one that comes after it.
            NeedKnown(perk.prereq, perks.Select(other => other.prefabID), perk, "prereq");
            NeedKnown(perk.perkPIDList, perks.Select(other => other.prefabID), perk, "perkPIDList");
            NeedKnown(perk.towerPIDList, heroes.Select(hero => hero.prefabID), perk, "towerPIDList");
            NeedKnown(perk.abilityPIDList, abilities.Select(ability => ability.prefabID), perk, "abilityPIDList");
            NeedKnown(perk.effectPIDList, effects.effectList.Select(effect => effect.prefabID), perk, "effectPIDList");
        }
    }
}
