/*
 * Checks heroes on the board: the work of the tower types, selling, buffs, upgrades, merging and
 * redrawing. Tests place heroes through the arena or TowerManager, act on them, and step a few
 * frames before looking where the change needs time to settle. Results are read from the list of
 * active towers, the build node, the gold and the hero itself. Merges, redraws and upgrades by
 * replacement put a new hero on the board, so the old reference must not be used for the result.
 */
using static Vantor.UnitTower;

namespace Vantor.Tests;

public sealed class TowerTests
{
    readonly Arena arena = new();

    [Theory]
    [InlineData(_TowerType.Turret, 30, 0)]
    [InlineData(_TowerType.AOE, 60, 0)]
    [InlineData(_TowerType.Mine, 10, 0)]
    [InlineData(_TowerType.Resource, 0, 10)]
    [InlineData(_TowerType.Support, 0, 0)]
    [InlineData(_TowerType.Block, 0, 0)]
    public void EachTypeDoesItsOwnWorkOncePerCooldown(_TowerType type, float damage, int income)
    {
        UnitCreep[] creeps = [arena.Dummy(0.4f), arena.Dummy(2), arena.Dummy(4)];
        var kind = arena.HeroKind(type);
        kind.BaseStats.rscGain = [5];
        var gold = Arena.Gold;
        var hero = arena.Place(kind);

        // In 2.8 seconds the turret hits three times for 10, and the AOE three times on the two
        // creeps in reach, which makes 60. The mine strikes once and is gone. The resource tower
        // pays 5 only twice, so its first income comes later than a first shot.
        arena.RunFor(2.8f);
        Assert.Equal((damage, income), (creeps.Sum(creep => 100 - creep.hp), Arena.Gold - gold));
        Assert.Equal(type != _TowerType.Mine, hero.IsAlive);
    }

    [Fact]
    public void ASoldHeroIsPaidForOnceAndFightsNoMore()
    {
        var hero = arena.Place(arena.HeroKind());
        var creep = arena.Dummy();
        var gold = Arena.Gold;
        hero.disableSelling = true;
        hero.Sell();
        arena.Step(3);
        Assert.Equal(gold, Arena.Gold);

        hero.disableSelling = false;
        // Selling is repeated over ten frames to catch a second payment, both within a frame and
        // while the sale is under way.
        for (var i = 0; i < 10; i++)
        {
            hero.Sell();
            arena.Step();
        }

        Assert.Empty(TowerManager.GetActiveTowerList());
        Assert.True(hero.buildPlatform!.GetNode(hero.nodeID).IsFree);
        arena.RunFor(1.5f);
        // The refund is 7 times the sell multiplier, with the fraction cut off.
        Assert.Equal(gold + (int)(7 * RscManager.GetSellMultiplier()), Arena.Gold);
        Assert.Equal((100, false), (creep.hp, hero.IsAlive));
    }

    [Fact]
    public void TheGoldOfASaleCannotMakeAutoPlayMergeTheSoldHero()
    {
        var kind = UnitManager.instance.GetUnitTower(0, 0);
        var (sold, twin) = (arena.Place(kind), arena.Place(kind));
        // With its kind taken out of the draw, a newly drawn hero cannot be a partner for the
        // twin. Only the sold hero could be, and that is the merge to rule out.
        UnitManager.instance.genUnlockUnit[0].Remove(kind);
        RscManager.GetResourceList()[0] = 9;
        GameManager.instance.auto = true;
        arena.SetAuto(AutoOpt.AutoUnit, AutoOpt.AutoMerge, AutoOpt.AutoMergeSynergy);

        sold.Sell();
        arena.RunFor(0.5f);
        Assert.True(twin.IsAlive);
        // The two are the twin and one new hero bought after the sale. A merge would have left a
        // hero of Lv2.
        Assert.Equal([_TowerLevel.Lv1, _TowerLevel.Lv1], TowerManager.GetActiveTowerList().Select(h => h.towerLevel));
    }

    [Fact]
    public void ASupportsBuffLastsUntilTheLastOfItsKindHasLeft()
    {
        var zeal = arena.NewEffect(Effect._EffType.Modifier);
        zeal.stats.effectOnHitChance = 1;
        var kind = arena.HeroKind(_TowerType.Support);
        kind.BaseStats.effectOnHitIDList = [zeal.prefabID];
        var first = arena.Place(kind);
        var (near, far) = (arena.Bystander(), arena.Place(arena.HeroKind(), new(3, 0, 0)));
        var second = arena.Place(kind);

        arena.RunFor(2);
        // The chance of 1 is raised by 1 once, although two supports of the same kind are near.
        // The hero at 3 is out of their reach.
        Assert.Equal((2, 1), (near.GetEffectOnHitChance(), far.GetEffectOnHitChance()));
        first.Destroyed();
        arena.Step(3);
        Assert.Equal(2, near.GetEffectOnHitChance());
        second.Destroyed();
        arena.Step(3);
        Assert.Equal(1, near.GetEffectOnHitChance());
    }

    [Fact]
    public void UpgradesGoLevelByLevelThenByReplacementAndOnlyWhenPaidFor()
    {
        var (kind, successor) = (arena.HeroKind(), arena.HeroKind());
        // The price leaves exactly 5 gold, too little for the replacement that follows.
        kind.statsList.Add(new() { cost = [Arena.Gold - 5] });
        kind.upgradeTowerList = [successor];
        var hero = arena.Place(kind);

        hero.Upgrade();
        arena.Step(3);
        // This call must change nothing. Once 5 more gold is gained, the same call succeeds and
        // uses up all 10.
        hero.Upgrade();
        Assert.Equal((1, 5, true), (hero.level, Arena.Gold, hero.IsAlive));

        RscManager.GainGold(5);
        hero.Upgrade();
        var heir = Assert.Single(TowerManager.GetActiveTowerList());
        Assert.Equal((successor.prefabID, hero.nodeID, 0), (heir.prefabID, heir.nodeID, Arena.Gold));
        Assert.False(heir.CanUpgrade());
    }

    [Fact]
    public void AMergeLeavesOneHeroOfTheNextClassWithEachInheritedWeaponOnce()
    {
        // At this value the weapons are all handed on, which makes the result certain.
        PerkManager.countRandomWeapon = 1;
        var (stays, goes) = (arena.Bystander(), arena.Bystander());
        stays.weponHeroList = [new() { keyIdx = 1 }, new() { keyIdx = 2 }];
        goes.weponHeroList = [new() { keyIdx = 2 }, new() { keyIdx = 3 }];

        Assert.True(stays.Merge(goes));
        arena.Step(3);
        var heir = Assert.Single(TowerManager.GetActiveTowerList());
        Assert.Equal((_TowerLevel.Lv2, stays.nodeID), (heir.towerLevel, heir.nodeID));
        Assert.Equal(1, MissionManager.instance.mergeCount);
        // The weapons of the hero that goes come first, then those of the one that stays, and the
        // shared 2 is taken once.
        Assert.Equal([2, 3, 1], heir.weponHeroList.Select(weapon => weapon.keyIdx));
        Assert.True(goes.buildPlatform!.GetNode(goes.nodeID).IsFree);
        Assert.False(stays.IsAlive || goes.IsAlive);
    }

    [Fact]
    public void AMergeHandsOnEachWeaponByARollAtThePresentChance()
    {
        var (stays, goes) = (arena.Bystander(), arena.Bystander());
        goes.weponHeroList = [.. Enumerable.Range(1, 100).Select(key => new UserSaveWeaponHeroData { keyIdx = key })];

        Assert.True(stays.Merge(goes));
        arena.Step(3);
        // A single roll for the whole list would give 0 or 100. A count in between shows that
        // weapons are rolled one by one, and the wide band allows for chance.
        Assert.InRange(Assert.Single(TowerManager.GetActiveTowerList()).weponHeroList.Count, 15, 45);
    }

    [Fact]
    public void HeroesOfTheTopClassDoNotMerge()
    {
        var (one, other) = (arena.Bystander(), arena.Bystander());
        one.towerLevel = other.towerLevel = _TowerLevel.Lv6;
        Assert.False(one.Merge(other));
        Assert.Equal([one, other], TowerManager.GetActiveTowerList());
    }

    [Fact]
    public void AHeroWhoIsRedrawnAsItselfDoesNotDoubleItsOwnWeapon()
    {
        var kind = UnitManager.instance.GetUnitTower(0, 0);
        // With one kind in the draw, the hero can only be redrawn as itself.
        UnitManager.instance.genUnlockUnit[0] = [kind];
        // The kind receives weapon 7 from the save when it is created, so handing on the old
        // hero's weapons as well could give it twice.
        arena.Save.heroWeaponList.Add(new() { heroIdx = kind.key, keyIdx = 7 });
        TowerManager.CreateTowerRandomPosition(kind);

        Assert.True(TowerManager.GetActiveTowerList()[0].ChangeOther(0));
        Assert.Equal(7, Assert.Single(Assert.Single(TowerManager.GetActiveTowerList()).weponHeroList).keyIdx);
    }

    [Fact]
    public void AHeroPickedUpInItsFirstFrameIsReadiedWhenPutDown()
    {
        var platform = TowerManager.MainPlatform!;
        TowerManager.BuildTower(arena.HeroKind(), platform, platform.GetRandomNode()!.ID, useRsc: false);
        var hero = TowerManager.GetActiveTowerList()[^1];
        // The hero is switched off before a single frame has run, so its preparation cannot have
        // finished. It must be completed after the hero is switched on again.
        hero.Owner.SetActive(false);
        arena.Step(3);
        hero.Owner.SetActive(true);
        arena.Step(3);

        Assert.Equal((hero.GetFullHP(), false), (hero.hp, hero.InConstruction()));
    }
}
