/*
 * Checks the figures of an attack and what it leaves behind: damage, misses, splash, shields,
 * slows, stuns and gold. The arena supplies heroes and creeps with plain values, 10 damage against
 * 100 hit points, so each test changes only the stats it is about. Bystanders never attack by
 * themselves, so the test decides when a hit lands; effects that last are measured by running
 * frames.
 */
using static Vantor.SkillTypeTableData;

namespace Vantor.Tests;

public sealed class AttackTests
{
    readonly Arena arena = new();

    /// <summary>
    /// Equal lower and upper bounds take chance out of the roll, so only the rounding shows: 2.5
    /// goes down to 2 and 3.5 up to 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void TheRollRoundsHalvesToEven(float bound, float damage)
    {
        var hero = arena.Bystander(stats => stats.damageMin = stats.damageMax = bound);
        Assert.Equal(damage, new AttackInfo(hero, arena.Dummy()).damage);
    }

    [Fact]
    public void CriticalBossArmourAndSplashFactorsMultiply()
    {
        var hero = arena.Bystander(stats => (stats.critChance, stats.chain) = (1, 0.2f));
        var boss = arena.Dummy(tune: stats => (stats.armorType, stats.dmgReduc) = (1, 0.25f));
        boss.isboss = true;
        (PerkManager.CriticalDmg, PerkManager.BossDmg) = (0.5f, 0.1f);
        GameManager.instance.UpdateSetValue(SetType.CriticalDmg, 0.25f);
        GameManager.instance.UpdateSetValue(SetType.ChainDamage, 0.3f);
        GameManager.instance.UpdateSetValue(SetType.AreaDamage, 0.1f);

        // Bonuses of one sort are added before the factors multiply: 2.75 is a critical hit's 2
        // plus 0.5 and 0.25, 1.6 is 1 plus 0.1, 0.2 and 0.3, and 0.75 is what a reduction of 0.25
        // leaves.
        var direct = 10 * 2.75f * 1.6f * DamageTable.GetModifier(1, 0) * 0.75f;
        Assert.Equal(direct, new AttackInfo(hero, boss).damage, 0.001f);
        // The splash share is a half plus the area bonus of 0.1.
        Assert.Equal(direct * 0.6f, new AttackInfo(hero, boss, useAOE: false).damage, 0.001f);
    }

    /// <summary>
    /// Only infinite resistance counts as immunity; a finite one, even 1e9, leaves the hit doubled.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, 10)]
    [InlineData(1e9f, 20)]
    public void ImmunityTurnsACriticalHitIntoAnOrdinaryOne(float resistance, float damage)
    {
        var hero = arena.Bystander(stats => stats.critChance = 1);
        Assert.Equal(damage, new AttackInfo(hero, arena.Dummy(tune: stats => stats.critReduc = resistance)).damage);
    }

    [Fact]
    public void DodgeComesOffTheHitChanceAndAMissDoesNoHarm()
    {
        // The creep needs far more than the 10000 damage that 1000 hits could do, so it outlives
        // the test. A dodge of 0.3 means about 300 misses, and the range leaves room for chance.
        var (hero, creep) = (arena.Bystander(), arena.Dummy(tune: stats => (stats.hp, stats.dodge) = (1e5f, 0.3f)));
        var misses = 0;
        Vantor.onTextOverlayE += (text, _) => misses += text == "missed" ? 1 : 0;
        for (var i = 0; i < 1000; i++) Arena.Strike(hero, creep);

        Assert.InRange(misses, 250, 350);
        Assert.Equal(1e5f - 10 * (1000 - misses), creep.hp);
    }

    [Fact]
    public void SplashDealsHalfAroundTheTargetWithoutSpreadingOrStealing()
    {
        var hero = arena.Bystander(stats => (stats.aoeRange, stats.goldAttack) = (1, 1));
        // With a radius of 1 around the first creep, the second lies just inside and takes 5. The
        // third would be hurt only if the splash spread on from the second.
        UnitCreep[] creeps = [arena.Dummy(1), arena.Dummy(2), arena.Dummy(3)];
        GameManager.instance.UpdateSetValue(SetType.GoldGain, 0.5f);
        var gold = Arena.Gold;

        Arena.Strike(hero, creeps[0]);
        Assert.Equal([90, 95, 100], creeps.Select(creep => creep.hp));
        // Gold rises by a single theft, although two creeps were hurt.
        Assert.Equal(gold + 4, Arena.Gold);
    }

    [Fact]
    public void TheShieldAbsorbsFirstAndGrowsBackAfterItsStagger()
    {
        var creep = arena.Dummy(tune: stats => (stats.sh, stats.shRegen, stats.shStagger) = (5, 10, 1));
        var bubble = creep.Owner.Require<CreepStatusView>().shieldMark;
        // The shield takes 5 of the 8 and the hit points lose 3. After 0.9 seconds the stagger of
        // 1 second is still running, so nothing has grown back.
        creep.ApplyAttack(new(8));
        arena.RunFor(0.9f);
        Assert.Equal((0, 97, false), (creep.sh, creep.hp, bubble.IsActive));

        arena.RunFor(2);
        // Growth stops once the shield is full, but the last frame may overshoot by its share,
        // about 0.17 at 10 a second.
        Assert.InRange(creep.sh, 5, 5.21f);
        Assert.True(bubble.IsActive);

        // Negative damage heals, and healing stops at the full 100.
        creep.ApplyAttack(new(-50));
        Assert.Equal(100, creep.hp);
    }

    /// <summary>
    /// Without a perk a slow takes 0.35 of the speed. A perk of 0.9 brings the sum above 1, and the
    /// pace stops at 0 instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(0, 0.65f)]
    [InlineData(0.9f, 0)]
    public void ASlowTakesItsShareOfSpeedForAWhileAndNeverWalksACreepBackwards(float perk, float pace)
    {
        PerkManager.SlowPercent = perk;
        var hero = arena.Bystander(stats => stats.slowTime = 1.1f);
        var creep = arena.Spawn(arena.CreepKind(speed: 1));
        arena.Step(3);
        Arena.Strike(hero, creep);

        // Measuring takes one of the slow's 1.1 seconds, so the tint is still on in the next check
        // and gone after 0.2 more.
        Assert.Equal(pace, DistanceInASecond(creep), 0.03f);
        Assert.NotEqual(Color.White, creep.matList[0].Tint);
        arena.RunFor(0.2f);
        Assert.Equal(1, DistanceInASecond(creep), 0.03f);
        Assert.Equal(Color.White, creep.matList[0].Tint);
    }

    [Fact]
    public void ARunningSlowGivesWayOnlyToOneLongerThanItHasLasted()
    {
        var creep = arena.Dummy();
        creep.Slow(3, null);
        arena.RunFor(1);
        // One second has passed, so 0.9 is turned down and 1.1 accepted, although two seconds of
        // the first slow were left. The time already run decides, not the time remaining.
        creep.Slow(0.9f, null);
        Assert.Equal(3, creep.slowTimeCur);
        creep.Slow(1.1f, null);
        Assert.Equal(1.1f, creep.slowTimeCur);
    }

    [Fact]
    public void AStunHoldsForASecondAndCannotBeRepeatedForTwoMore()
    {
        var creep = arena.Spawn(arena.CreepKind(speed: 1));
        arena.Step(3);
        creep.Stun(1, null);
        Assert.Equal(0, DistanceInASecond(creep));
        Assert.True(creep.Owner.Require<CreepStatusView>().stunMark.IsActive);

        // The measurement above used up the first second, so this try comes 2.8 seconds after the
        // stun began and fails; the one at 3.1 succeeds.
        arena.RunFor(1.8f);
        creep.Stun(1, null);
        Assert.False(creep.stunFactorCur);
        arena.RunFor(0.3f);
        creep.Stun(1, null);
        Assert.True(creep.stunFactorCur);
    }

    [Fact]
    public void RoundGoldIsPaidEveryOtherTimeAndOnlyFromOneWholeCoin()
    {
        var poor = arena.Bystander(stats => stats.goldRound = 0.9f);
        var rich = arena.Bystander(stats => stats.goldRound = 2.5f);
        GameManager.instance.UpdateSetValue(SetType.GoldGain, 0.5f);
        // Only distinct sums are kept: 0 from the rounds that pay nothing and 3 from those that
        // pay. The hero with 0.9 adds nothing even though the bonus would lift it to 1.35, so the
        // whole coin is needed before the bonus.
        HashSet<int> gains = [];
        for (var i = 0; i < 30; i++)
        {
            var gold = Arena.Gold;
            poor.RoundGold();
            rich.RoundGold();
            gains.Add(Arena.Gold - gold);
        }

        Assert.Equal([0, 3], gains.Order());
    }

    float DistanceInASecond(Unit creep)
    {
        var start = creep.GetPos();
        // Sixty frames make a second. The distance is a straight line, so it equals the way walked
        // only while the creep does not turn.
        arena.Step(60);
        return Vector3.Distance(start, creep.GetPos());
    }
}
