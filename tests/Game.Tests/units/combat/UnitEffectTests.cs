/*
 * Checks effects on units: how they stack, wear off, burn and stun, and how a perk changes the
 * ones a hero gives on a hit. Effects come from the arena and reach a unit either through a
 * strike, by their id in the hero's stats, or directly through ApplyEffect. The expected values
 * follow from the time that has passed, so the waits and the numbers belong together.
 */
using static Vantor.Effect;

namespace Vantor.Tests;

public sealed class UnitEffectTests
{
    readonly Arena arena = new();

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0.5f)]
    [InlineData(true, true, 2)]
    public void AnOnHitEffectRefreshesOrStacksAndThenWearsOff(bool stackable, bool immune, float speed)
    {
        var chill = arena.NewEffect(_EffType.Multiplier);
        (chill.stats.speed, chill.stackable) = (0.5f, stackable);
        var hero = arena.Bystander(stats => stats.effectOnHitIDList = [chill.prefabID]);
        var creep = arena.Dummy(tune: stats => stats.speed = 2);
        if (immune) creep.effectImmunityList.Add(chill.prefabID);

        Arena.Strike(hero, creep);
        arena.RunFor(0.6f);
        Arena.Strike(hero, creep);
        // The base speed is 2. One chill halves it to 1, and two stacked ones give 2 * 0.5 * 0.5 =
        // 0.5.
        Assert.Equal(speed, creep.GetSpeed());
        arena.RunFor(0.6f);
        // At 1.2 seconds the first stack has run out, while the second hit, at 0.6, still holds.
        // Without stacking that hit renewed the one effect, so both cases give 1.
        Assert.Equal(immune ? 2 : 1, creep.GetSpeed());
        arena.RunFor(0.6f);
        Assert.Equal(2, creep.GetSpeed());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APerkAddsToAHerosOnHitEffectsOrReplacesThem(bool replaces)
    {
        var (own, granted) = (arena.NewEffect(_EffType.Modifier).prefabID, arena.NewEffect(_EffType.Modifier).prefabID);
        var hero = arena.Bystander(stats => stats.effectOnHitIDList = [own]);
        var perk = PerkManager.GetPerkFromList(0);
        (perk.type, perk.towerPIDList) = (_PerkType.ModifyTower, [hero.prefabID]);
        perk.effect.stats = new() { effectOnHitIDList = [granted], overrideExistingEffect = replaces };
        perk.Purchase(1, false);

        Assert.Equal(replaces ? [granted] : [own, granted], hero.GetEffectOnHit().Select(effect => effect.prefabID));
    }

    [Fact]
    public void ABurnEatsTheShieldFirstHeedsArmourAndPaysForItsKill()
    {
        var burn = arena.NewEffect(_EffType.Modifier, duration: 60);
        // Dividing by the armour's modifier cancels it, so the creep loses 20 points a second.
        burn.stats.hpRate = -20 / DamageTable.GetModifier(1, 0);
        var creep = arena.Dummy(tune: stats => (stats.sh, stats.shRegen, stats.armorType) = (10, 0, 1));
        var gold = Arena.Gold;
        creep.ApplyEffect(burn);

        arena.Step(60);
        Assert.Equal(0, creep.sh);
        // After 60 steps, or one second, 20 points are gone: 10 from the shield and 10 from the
        // hit points. The other 90 take 4.5 seconds, within the 5 allowed below.
        Assert.Equal(90, creep.hp, 0.5f);
        arena.RunUntil(creep.IsDestroyed, withinSeconds: 5);
        Assert.Equal(gold + 4, Arena.Gold);
    }

    [Fact]
    public void AStunningEffectStopsHeroesAndCreepsAlike()
    {
        var freeze = arena.NewEffect(_EffType.Modifier, duration: 2);
        freeze.stun = true;
        var hero = arena.Place(arena.HeroKind());
        var creep = arena.Spawn(arena.CreepKind(speed: 0.1f), Vector3.UnitX);
        // Hero and creep each get their own copy, so they do not share one effect object.
        hero.ApplyEffect(freeze.Clone());
        creep.ApplyEffect(freeze.Clone());

        // At 1.9 seconds the stun of 2 still holds, so there is no shot and no movement. One
        // second later the hero has hit once and the creep has moved.
        arena.RunFor(1.9f);
        Assert.Equal((100, Vector3.UnitX), (creep.hp, creep.GetPos()));
        arena.RunFor(1);
        Assert.Equal(90, creep.hp);
        Assert.NotEqual(Vector3.UnitX, creep.GetPos());
    }
}
