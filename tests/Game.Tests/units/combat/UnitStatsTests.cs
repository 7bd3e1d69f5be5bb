/*
 * Checks how a unit's damage, cooldown, range and skill stats follow from its base stats, saved
 * copies, set and synergy bonuses and weapons. Each test takes units from the arena, changes
 * shared tables or the unit's own stats, and then reads the getters. xUnit builds the class anew
 * for every test case, so each one gets its own arena.
 */
using static Vantor.SkillTypeTableData;

namespace Vantor.Tests;

public sealed class UnitStatsTests
{
    readonly Arena arena = new();

    /// <summary>
    /// The bonuses are summed before they multiply: 9 * (1 + 0.2 + 0.3) = 13.5. In the last row the
    /// level-up factor of 0.1 joins the same sum and gives 21 * 1.6, where compounding would give
    /// 21 * 1.1 * 1.5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10, 10 * 1.5f)]
    [InlineData(0, 0, 9, 9 * 1.5f)]
    [InlineData(1, 4, 13, 13 * 1.5f)]
    [InlineData(3, 2, 21 * 1.1f, 21 * 1.6f)]
    public void CopiesAndUpgradesRaiseOnlyTheTopOfTheDamageRoll(int copies, int upgrade, float plain, float boosted)
    {
        var hero = arena.Bystander();
        GoogleDataManager.instance.unitLevelUpFactor = 0.1f;
        (arena.SavedHero.level, arena.SavedHero.upgradeLevel) = (copies, upgrade);
        GameManager.instance.UpdateSetValue(SetType.AllDamage, 0.2f);
        hero.synergyValue[(int)SynergyType.AllDamage] = 0.3f;

        // With bOrigin the set and synergy bonuses are left out, but the level-up factor stays in,
        // as 21 * 1.1 in the last row shows.
        Assert.Equal(plain, hero.GetDamageMax(bOrigin: true), 0.001f);
        Assert.Equal(boosted, hero.GetDamageMax(), 0.001f);
        Assert.Equal(12, hero.GetDamageMin(), 0.001f);
    }

    [Fact]
    public void CritResistanceNeverGoesBelowNoneAndTheShieldShareNeedsAFullShield()
    {
        var creep = arena.Dummy();
        creep.BaseStats.critReduc = -0.5f;
        (creep.BaseStats.sh, creep.sh) = (0, 2);
        // With a full shield of 0 the ratio must be 0, not the result of dividing 2 by 0.
        Assert.Equal((0f, 0f), (creep.GetCritReduction(), creep.GetSHRatio()));

        creep.BaseStats.critReduc = 0.25f;
        creep.BaseStats.sh = 8;
        // The current shield is still 2, so the ratio is 2 / 8.
        Assert.Equal((0.25f, 0.25f), (creep.GetCritReduction(), creep.GetSHRatio()));
    }

    [Fact]
    public void TheStatsLineReadsTheDamageRollAndTheCooldown()
    {
        var hero = arena.Bystander(stats => (stats.damageMin, stats.damageMax, stats.cooldown) = (3, 7.5f, 1.25f));
        Assert.Equal("Damage: 3-7.5\nCooldown: 1.25s\n", hero.GetStatsDescription());
    }

    [Fact]
    public void SpeedAndRangeBonusesAddUpAndNeverHastenACreep()
    {
        var creep = arena.Dummy();
        var hero = arena.Bystander();
        GameManager.instance.UpdateSetValue(SetType.AllSpeed, 0.2f);
        GameManager.instance.UpdateSetValue(SetType.AllRange, 0.1f);
        hero.synergyValue[(int)SynergyType.AngelSpeed] = 0.2f;
        hero.synergyValue[(int)SynergyType.AllRange] = 0.4f;

        // Speed bonuses divide the cooldown by their sum, 1 + 0.2 + 0.2; range bonuses multiply, 3
        // * (1 + 0.1 + 0.4) = 4.5.
        Assert.Equal(1 / 1.4f, hero.GetCooldown(), 0.0001f);
        Assert.Equal(4.5f, hero.GetAttackRange(), 0.0001f);
        Assert.Equal((1, 0), (creep.GetCooldown(), creep.GetDamageMax()));
    }

    [Fact]
    public void EachWeaponSkillFeedsItsOwnStatAtItsOwnScale()
    {
        (WeaponSkillType Skill, Func<Unit, float> Stat, float Gain)[] cases =
        [
            (WeaponSkillType.CriticalPer, unit => unit.GetCritChance(), 0.4f),
            (WeaponSkillType.Stun, unit => unit.GetStunPercent(), 0.4f),
            (WeaponSkillType.Slow, unit => unit.GetSlowPercent(), 40),
            (WeaponSkillType.Area, unit => unit.GetAOERange(), 40),
            (WeaponSkillType.Chain, unit => unit.GetChain(), 0.4f),
            (WeaponSkillType.GoldCritical, unit => unit.GetGoldCritical(), 0.4f),
            (WeaponSkillType.GoldAttack, unit => unit.GetGoldAttack(), 0.4f),
            (WeaponSkillType.GoldRound, unit => unit.GetGoldRound(), 40),
        ];
        var hero = arena.Bystander();
        var weapon = Weapon_DB.GetItem(0)!;
        (weapon.damageFactor, weapon.speedFactor, weapon.rangeFactor) = (25, 50, 10);
        hero.AddWeapon(new());

        foreach (var (skill, stat, gain) in cases)
        {
            weapon.skillType = skill;
            GoogleDataManager.instance.GetSkillType(skill)!.value1 = 40;
            hero.UpdateWeaponStats();
            Assert.Equal(gain, stat(hero), 0.0001f);
            // The sum over all the getters equals the one gain only if the previous skill was
            // cleared and no other stat picked this one up.
            Assert.Equal(gain, cases.Sum(other => other.Stat(hero)), 0.0001f);
        }

        hero.AddWeapon(new());
        // Two equal weapons add their factors: 10 * (1 + 0.25 + 0.25) = 15 damage and 1 / (1 + 0.5
        // + 0.5) = 0.5 cooldown.
        Assert.Equal((15, 0.5f, 0.25f), (hero.GetDamageMax(), hero.GetCooldown(), hero.animationAttackDelay));
        Assert.Equal(3.6f, hero.GetAttackRange(), 0.0001f);
    }

    [Fact]
    public void PowerAndSkillLinesCanBeReadFromATemplate()
    {
        var kind = arena.HeroKind();
        Assert.Equal("", kind.GetWeaponDesc());

        (kind.BaseStats.attackRange, kind.BaseStats.critChance) = (4, 0.2f);
        Assert.Equal(52, kind.GetUnitPower());

        (kind.BaseStats.goldRound, kind.BaseStats.aoeRange) = (2.5f, 0.7f);
        Assert.Equal(52 + 26 + 125, kind.GetUnitPower());
        // The range adds to the power but has no line of its own, and the wave gold of 2.5 is
        // shown as a whole 2.
        Assert.Equal("Critical +20.00%\nSplash +0.7\nWave gold +2\n", kind.GetWeaponDesc());
    }
}
