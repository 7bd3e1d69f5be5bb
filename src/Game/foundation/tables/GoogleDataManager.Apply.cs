using static Vantor.SkillTypeTableData;

namespace Vantor;

public sealed partial class GoogleDataManager
{
    /// <summary>By wave index.</summary>
    public readonly List<WaveInfo> waveInfoList = [];

    /// <summary>By stage.</summary>
    public readonly List<RoundInfo> roundInfoList = [];

    /// <summary>The bags that heroes are drawn from: each hero's index as many times as its weight.</summary>
    public readonly List<int> towerRandomList = [], towerEpicRandomList = [];

    /// <summary>Each <see cref="UnitGrade"/>'s share of the draw.</summary>
    public readonly List<float> randomHeroPercentList = [];

    /// <summary>Each weapon set's kind of bonus.</summary>
    public readonly Dictionary<int, SetType> weaponSetType = [];

    /// <summary>Each weapon set's bonus for three pieces and for five.</summary>
    public readonly Dictionary<int, float> weaponSetValue1 = [], weaponSetValue2 = [];

    /// <summary>By <see cref="SynergyType"/>, the heroes that each of the three tiers needs.</summary>
    public List<List<int>> synergyCount = [];

    /// <summary>By <see cref="SynergyType"/>, the bonus of each of the three tiers.</summary>
    public List<List<float>> synergyValue = [];

    /// <summary>What a hero's level adds to its damage.</summary>
    public float unitLevelUpFactor;

    /// <summary>What each grade of a set's weapons adds to the set's bonus.</summary>
    public float GradeFactor3 = 0.2f;

    public void ApplyGoogleData()
    {
        unitLevelUpFactor = unitLevelUpData.dataArray[0].factor;
        foreach (var (row, weapon) in JoinWeapons()) Apply(row, weapon);

        waveInfoList.AddRange(waveTable.dataArray.Select(row => new WaveInfo
        {
            health = row.health,
            rewardFirstClearWeaponIdx = row.firstrewardweapon,
            clearPoint = row.clearpoint,
            randomUnitLv = row.randomunitlv,
        }));
        roundInfoList.AddRange(roundTable.dataArray.Select(row => new RoundInfo
        {
            healthAddFactor = row.addfactor,
            healthScaleFactor = row.scalefactor,
            perRoundGold = row.perroundgold,
        }));

        ApplyHeroes();

        var synergies = synergyData.dataArray[..SynergyKinds];
        synergyCount = [.. synergies.Select(row => new List<int> { row.count1, row.count2, row.count3 })];
        synergyValue = [.. synergies.Select(row => new List<float> { row.value1, row.value2, row.value3 })];
    }

    /// <summary>Names the weapons and their sets in the current language.</summary>
    public void ChangeLanguage()
    {
        foreach (var (row, weapon) in JoinWeapons()) Translate(row, weapon);
    }

    static void Translate(GoogleWeaponData row, Weapon weapon)
    {
        weapon.name = Localization.Get(row.key);
        weapon.groupName = Localization.Get(row.groupname);
    }

    IEnumerable<(GoogleWeaponData, Weapon)> JoinWeapons() =>
        from row in weaponData.dataArray
        let weapon = Weapon_DB.GetList().Find(weapon => weapon.googleKey == row.key)
        where weapon is not null
        select (row, weapon);

    void Apply(GoogleWeaponData row, Weapon weapon)
    {
        var skill = skillTypeTableData.dataArray[(int)row.weaponskilltype];
        weapon.damageFactor = row.damage;
        weapon.speedFactor = row.attackspeed;
        weapon.rangeFactor = row.range;
        weapon.criticalDmg = row.criticaldmg;
        weapon.criticalPer = row.criticalper;
        weapon.grade = (WeaponGrade)row.grade;
        weapon.skillType = row.weaponskilltype;
        weapon.group = row.group;
        weapon.setTypes = skill.settype;
        Translate(row, weapon);

        weaponSetType[row.group] = skill.settype;
        weaponSetValue1[row.group] = skill.setvalue1;
        weaponSetValue2[row.group] = skill.setvalue2;
    }

    void ApplyHeroes()
    {
        var heroes = Tower_DB.GetList(true);
        var weights = new float[Enum.GetValues<UnitGrade>().Length];
        var allWeights = 0f;
        foreach (var row in towerData.dataArray)
        {
            var index = heroes.FindIndex(hero => hero.key == row.key);
            if (index < 0) continue;

            // The draw goes by the grade that the template had before the row is written into it.
            var grade = heroes[index].unitGrade;
            var tickets = Enumerable.Repeat(index, row.randomfactor);
            towerRandomList.AddRange(tickets);
            if (grade != UnitGrade.Normal) towerEpicRandomList.AddRange(tickets);
            weights[(int)grade] += row.randomfactor;
            allWeights += row.randomfactor;
            Apply(row, heroes[index]);
        }

        randomHeroPercentList.Clear();
        randomHeroPercentList.AddRange(weights.Select(weight => weight / allWeights));
    }

    void Apply(TowerData row, UnitTower hero)
    {
        hero.unitName = row.unitname;
        hero.unitGrade = row.unitgrade;
        hero.unitType = row.unittype;
        hero.dbidx = SaveDataManager.instance.towerList.FindIndex(record => record.key == hero.key);

        var stats = hero.statsList[0];
        stats.damageMin = stats.damageMax = row.damage * row.gradefactor;
        stats.cooldown = row.attackspeed / row.gradefactor;
        stats.attackRange = row.range;
        stats.stunChance = row.stun / 30 * Strength(WeaponSkillType.Stun) * 0.01f;
        stats.slowTime = row.slow / 30 * Strength(WeaponSkillType.Slow);
        stats.critChance = row.critical / 30 * Strength(WeaponSkillType.CriticalPer) * 0.01f;
        stats.chain = row.chain / 30 * Strength(WeaponSkillType.Chain) * 0.01f;
        stats.aoeRange = row.aoe / 50 * Strength(WeaponSkillType.Area);
        stats.goldCritical = row.gold1 / 50 * Strength(WeaponSkillType.GoldCritical);
        stats.goldAttack = row.gold2 / 50 * Strength(WeaponSkillType.GoldAttack) * 0.01f;
        stats.goldRound = row.gold3 / 50 * Strength(WeaponSkillType.GoldRound);
        stats.unitValue = row.total;
    }

    float Strength(WeaponSkillType skill) => GetSkillType(skill)!.value1;
}
