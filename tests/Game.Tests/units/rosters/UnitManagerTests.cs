/*
 * Checks how heroes are drawn, offered, rerolled and merged on a running stage. The constructor
 * starts the stage before each test, and the tests then set gold, perk chances or rosters directly
 * and look at the heroes left on the board. Chances are set to 1 where a test needs a certain
 * outcome.
 */
using static Vantor.Harness.BoardGestures;

namespace Vantor.Tests;

public class UnitManagerTests
{
    readonly HeadlessGame game = new();

    public UnitManagerTests() => game.StartStage();

    static UnitManager Rosters => UnitManager.instance;

    static List<UnitTower> Board => TowerManager.GetActiveTowerList();

    [Theory]
    [InlineData(35, 3, 5)]
    [InlineData(1000, 40, 600)]
    public void DrawsGoOnUntilTheGoldOrTheBoardRunsOut(int gold, int heroes, int goldLeft)
    {
        MissionManager.instance.listCurMission.Clear();
        BattleShortcuts.SetGold(gold);
        do Rosters.GenerateRandomUnit(istutorial: true);
        while (Rosters.isGen);

        // A draw costs 10: 35 gold pays for three and leaves 5. With 1000 gold the board fills
        // first, at 40 heroes, and 600 is left.
        Assert.Equal((heroes, goldLeft), (Board.Count, RscManager.Gold));
        Assert.Equal([Board[0], Board[1]], [HeroOn(24), HeroOn(28)]);
        Assert.Equal(Board[0].key, Board[1].key);
        Assert.Equal(heroes == 40, TowerManager.MainPlatform!.GetRandomNode() is null);
    }

    [Fact]
    public void ALuckyDrawIsOfTheSecondClassAndFreeWhenThereIsNone()
    {
        MissionManager.instance.listCurMission.Clear();
        BattleShortcuts.SetGold(20);
        PerkManager.LevelUpPercent = 1;
        Rosters.GenerateRandomUnit(false);
        Rosters.genUnlockUnit[1].Clear();
        Rosters.GenerateRandomUnit(false);

        Assert.Equal(UnitTower._TowerLevel.Lv2, Assert.Single(Board).towerLevel);
        // Only the first draw is paid for. With the second roster empty, the second draw places no
        // hero and takes no gold.
        Assert.Equal((10, false), (RscManager.Gold, Rosters.isGen));
    }

    /// <summary>
    /// Class 3 is raised to 4, but class 4 stays because there is no hero to offer in the class
    /// above.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void ABonusClassAppliesOnlyWhereItsRosterHasHeroes(int level, int expected)
    {
        PerkManager.RandomLevelUpPercent = PerkManager.MergeLevelUpPercent = 1;
        game.SetAuto(AutoOpt.AutoSelect);
        Rosters.PopupRandomUnitPanel(level);

        Assert.Equal(expected, (int)Assert.Single(Board).towerLevel);
        Assert.Equal(expected, (int)Rosters.GetMergeRandomUnit(level, true)!.towerLevel);
    }

    [Fact]
    public void AnOfferNeverRepeatsAHeroOrOutgrowsTheRoster()
    {
        PerkManager.countRandomUnit = 20;
        // The offer holds indices into the roster. Asking for more than the roster has must give
        // each index once.
        Assert.Equal(Enumerable.Range(0, Rosters.genUnlockUnit[0].Count), Rosters.DrawOffer(0).Order());
    }

    [Fact]
    public void ATopHeroDoesNotUseUpTheOthersRerolls()
    {
        var top = Build("orc6", 0);
        Build("orc1", 1);
        Build("elf2", 2);
        Rosters.RandomAllUnitUpgrade(1);

        // The very same object must still stand there, not another hero of the top class.
        Assert.Same(top, HeroOn(0));
        Assert.Equal([5, 1, 2], Board.Select(hero => (int)hero.towerLevel));
    }

    /// <summary>
    /// A merge turns two equal heroes into one. Different elves form the synergy: elf1 and elf3
    /// lose it if the only elf1 pair merges, but a third elf1 keeps it. With elf1, elf3 and elf4
    /// one pair may go, and a second merge would leave a single kind, so six heroes become five.
    /// </summary>
    [Theory]
    [InlineData("elf1 elf1 orc1", false, null, 2)]
    [InlineData("elf1 elf1 elf3", false, null, 3)]
    [InlineData("elf1 elf1 elf3", false, AutoOpt.AutoMergeSynergy, 2)]
    [InlineData("elf1 elf1 elf1 elf3", false, null, 3)]
    [InlineData("elf1 elf1 orc4 elf3 elf3 elf4", false, null, 5)]
    [InlineData("elf1 elf1", true, null, 2)]
    [InlineData("elf1 elf1", true, AutoOpt.AutoMergeWeapon, 1)]
    [InlineData("elf5 elf5", false, null, 2)]
    public void AutoMergeSparesSynergiesAndWeaponsUnlessTold(string keys, bool armed, AutoOpt? option, int left)
    {
        // Without elves in the rosters a merge cannot produce a new elf, so the random result
        // cannot restore a synergy.
        foreach (var roster in Rosters.genUnlockUnit) roster.RemoveAll(kind => kind.unitType == UnitType.elf);
        // The number of heroes so far serves as the next place, so they fill the board from 0
        // upwards.
        foreach (var key in keys.Split(' ')) Build(key, Board.Count);
        if (armed) UIControl.HandOverWeapon(Board[1], 0);
        if (option is { } chosen) game.SetAuto(chosen);

        Rosters.MergeAllUnit();
        Assert.Equal(left, Board.Count);
    }
}
