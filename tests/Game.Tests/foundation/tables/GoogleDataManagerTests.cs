/*
 * Checks how table rows become hero stats, draw bags, weapon odds, cost curves and texts. Some
 * tests use the tables of a started game, others overwrite dataArray with their own rows so that
 * the results can be worked out from the test. Tower_DB, Weapon_DB and Localization are static, so
 * applying data or changing the language shows in objects fetched earlier.
 */
using static Vantor.SkillTypeTableData;

namespace Vantor.Tests;

public class GoogleDataManagerTests
{
    static GoogleDataManager Start()
    {
        _ = new HeadlessGame();
        return GoogleDataManager.instance;
    }

    [Fact]
    public void Hero_rows_become_stats_and_draw_bags()
    {
        Start();
        var data = GoogleDataManager.Load();
        float[] strengths = [10, 20, 0, 2, 3, 40, 5, 10, 4];
        // Zip pairs strengths with skill rows by position, so the order of the numbers matters.
        foreach (var (row, strength) in data.skillTypeTableData.dataArray.Zip(strengths)) row.value1 = strength;
        var epic = Tower_DB.GetList().FindIndex(hero => hero.unitGrade == UnitGrade.Epic);
        data.towerData.dataArray =
        [
            new()
            {
                key = "orc1", damage = 10, attackspeed = 1.2f, gradefactor = 1.5f, range = 4, randomfactor = 3,
                stun = 15, slow = 45, critical = 60, chain = 30, aoe = 25, gold1 = 100, gold2 = 50, gold3 = 25,
            },
            new() { key = "nobody", randomfactor = 50 },
            new() { key = Tower_DB.GetItem(epic)!.key, unitgrade = UnitGrade.Epic, gradefactor = 1, randomfactor = 1 },
        ];

        data.ApplyGoogleData();

        var s = Tower_DB.GetItem(0)!.statsList[0];
        // The damage is 10 times the gradefactor of 1.5, so both ends are 15. An attackspeed of
        // 1.2 becomes a cooldown of 0.8.
        Assert.Equal(
            [15, 15, 0.8f, 4, 0.1f, 3, 0.2f, 0.4f, 1.5f, 10, 0.1f, 2],
            [
                s.damageMin, s.damageMax, s.cooldown, s.attackRange, s.stunChance, s.slowTime, s.critChance, s.chain,
                s.aoeRange, s.goldCritical, s.goldAttack, s.goldRound,
            ],
            (float a, float b) => MathF.Abs(a - b) < 1e-5f);
        // A hero lies in the bag as often as its randomfactor says: index 0 three times and the
        // epic one once. That makes 3/4 and 1/4 by grade, and nothing for the last.
        Assert.Equal([0, 0, 0, epic], data.towerRandomList);
        Assert.Equal([epic], data.towerEpicRandomList);
        Assert.Equal([0.75f, 0.25f, 0], data.randomHeroPercentList);
        Assert.Equal(epic, Tower_DB.GetItem(epic)!.dbidx);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Weapons_are_drawn_at_the_odds_that_the_table_shows(bool gradeAOrBetter)
    {
        const int Draws = 200_000;
        var data = Start();
        // With the flag set the two lowest grades drop out, and dividing by the new sum spreads
        // their share over the rest.
        var odds = data.weaponLevelupData.dataArray
            .Select((row, grade) => gradeAOrBetter && grade < 2 ? 0 : row.percent).ToList();

        var ids = Enumerable.Range(0, Draws).Select(_ => data.GetRandomWeapon(gradeAOrBetter)).ToList();

        // With 200,000 draws the standard deviation of a share is at most about 0.0011, so 0.003
        // leaves room for chance without hiding a wrong table.
        foreach (var (grade, share) in odds.Index())
            Assert.Equal(share / odds.Sum(),
                ids.Count(id => (int)Weapon_DB.GetItem(id)!.grade == grade) / (float)Draws, 0.003f);
        // Each weapon that can come has to turn up; the two lowest grades account for the 20 that
        // are missing with the flag set.
        Assert.Equal(gradeAOrBetter ? 55 : 75, ids.Distinct().Count());
        // A grade without weapons answers -1 instead of throwing.
        Assert.Equal(-1, data.GetRandomWeapon((WeaponGrade)7));
    }

    [Fact]
    public void Costs_and_infinite_waves_follow_their_curves()
    {
        var data = new GoogleDataManager();
        data.unitLevelUpData.dataArray = [new() { cost = 100 }];
        data.infiData.dataArray =
        [
            new() { randomunitlv1 = 10, randomunitlv2 = 20, randomunitlv3 = 30 },
            new() { healthfactor1 = 7, healthfactor2 = 2, healthfactor3 = 0.5f },
        ];

        // The costs lie on a line: the base of 100 plus 20 for each level, so level 10 costs 300.
        Assert.Equal([100, 120, 300], new[] { 0, 1, 10 }.Select(data.GetUnitLevelUpCost));
        // A threshold belongs to the higher level: 9 gives 0 but 10 gives 1, and 29 gives 2 but 30
        // gives 3.
        Assert.Equal([0, 1, 2, 3], new[] { 9, 10, 29, 30 }.Select(data.GetInfiRandomLv));
        Assert.Equal((7, 117), (data.GetInfiWaveHealth(0, 1), data.GetInfiWaveHealth(4, 1)));
    }

    [Fact]
    public void Weapons_and_their_sets_follow_the_language()
    {
        var data = Start();
        var weapon = Weapon_DB.GetItem(0)!;
        Assert.Equal(("Training Sword", "Recruit's Kit"), (weapon.name, weapon.groupName));

        Localization.SetLanguage("Korea");
        data.ChangeLanguage();

        // The weapon was fetched before the switch, so ChangeLanguage must rename the existing
        // objects.
        Assert.Equal(("훈련용 검", "신병의 장비"), (weapon.name, weapon.groupName));
    }

    /// <summary>
    /// Fractions turn into percentages, seconds stay as they are, and gold per wave is cut to a
    /// whole number, 3.9 to 3. A type without a text gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(SetType.AllDamage, 0.15f, "All damage +15.0%")]
    [InlineData(SetType.GoldGain, 0.15f, "Skill gold +15.0 %")]
    [InlineData(SetType.StunTime, 0.25f, "Stun 0.25 sec")]
    [InlineData(SetType.AllGoldGain, 3.9f, "Gold per wave +3")]
    [InlineData(SetType.AllChainDmg, 1, "")]
    public void A_set_bonus_is_told_in_its_own_unit(SetType type, float value, string text)
    {
        _ = new HeadlessEngine();
        Assert.Equal(text, GoogleDataManager.GetWeaponSetDesc(type, value));
    }
}
