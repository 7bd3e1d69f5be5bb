/*
 * Drives the hero panel by taps in a headless battle and checks both the widgets and the board
 * behind them. Each test puts heroes on numbered tiles, taps one to select it and open the panel,
 * presses buttons by widget path, then reads the heroes, the gold or the selection. The panel acts
 * on the hero tapped last, so the order of building, tapping and pressing matters.
 */
using static Vantor.Harness.BoardGestures;

namespace Vantor.Tests;

public sealed class UnitPanelTests : BattlePanelTest
{
    [Fact]
    public void The_panel_opens_away_from_the_tapped_hero_and_closes_with_the_selection()
    {
        UnitTower[] heroes = [Build("orc1", 8), Build("elf1", 15)];
        // Index i % 2 gives heroes 0, 1, 0, so every opening shows a different hero from the one
        // before and a stale name would be noticed.
        Action[] waysOut = [game.Back, () => Tap("UnitPanel/Close"), () => game.TapAt(OverTile(27))];
        foreach (var (i, close) in waysOut.Index())
        {
            var hero = heroes[i % 2];
            TapHero(hero);
            Assert.Equal(Localization.Get(hero.key), Widgets.TextOf("UnitPanel/Name"));
            Assert.Equal(("+0.00", "0.00"), (Widgets.TextOf("Damage/Weapon"), Widgets.TextOf("Interval/Weapon")));
            var panelX = Widgets.Require("UnitPanel/Window").Require<Widget>().ScreenRect.Center.X;
            // Two points in the same half of the screen are never more than half a width apart, so
            // this holds only with the panel on the other side.
            Assert.True(MathF.Abs(panelX - Over(hero.GetPos()).X) > Device.Display.Width / 2f);

            close();
            game.Step(2);
            Assert.False(UITowerSelect.IsShown);
            Assert.Null(SelectControl.selectedUnit);
        }
    }

    [Fact]
    public void Merge_takes_the_first_twin_that_is_still_there_and_sell_pays()
    {
        var (gone, first, second, shown) = (Build("orc1", 9), Build("orc1", 10), Build("orc1", 11), Build("orc1", 12));
        TapHero(shown);
        // The twin on tile 9 goes while the panel is already open, so Merge must look for a living
        // twin when pressed. It uses up the one on 10 and leaves a level 2 hero on 12.
        gone.Destroyed();
        Tap("UnitPanel/Merge");
        Assert.Equal([second, HeroOn(12)!], Heroes);
        Assert.Equal((false, UnitTower._TowerLevel.Lv2), (first.IsAlive, HeroOn(12)!.towerLevel));

        TapHero(second);
        // The only other hero left is of level 2, so this one has no twin to merge with.
        Assert.False(Widgets.IsShown("UnitPanel/Merge"));
        Tap("TargetMode");
        Assert.Equal((Unit._TargetMode.NearestToSelf, "Nearest"), (second.targetMode, Widgets.TextOf("TargetMode")));
        // Read before the sale, so that the payout is held to the price on the button.
        var expected = RscManager.Gold + int.Parse(Widgets.TextOf("Sell/Cost"));
        Tap("UnitPanel/Sell");
        Assert.Equal((expected, 1), (RscManager.Gold, Heroes.Count));
    }

    [Fact]
    public void The_buttons_do_nothing_for_a_hero_who_has_been_merged_away()
    {
        var (shown, twin, _) = (Build("orc1", 9), Build("orc1", 10), Build("orc1", 11));
        TapHero(shown);
        // Merging directly leaves the panel opened for a hero who is used up. The third orc1 is
        // still there, so the merge button cannot pass merely for want of a twin.
        twin.Merge(shown);
        var board = Heroes.ToList();

        UITowerSelect.instance.OnMergeButton();
        UITowerSelect.instance.OnSellButton();
        game.Step(3);

        Assert.Equal(board, Heroes);
        Assert.False(UITowerSelect.IsShown);
    }

    [Fact]
    public void Twins_of_the_fifth_class_merge_only_once_a_hero_of_the_sixth_is_owned()
    {
        Build("orc5", 9);
        TapHero(Build("orc5", 10));
        Assert.False(Widgets.IsShown("UnitPanel/Merge"));

        // Lists count classes from 0, so index 5 is the sixth class.
        UnitManager.instance.genUnlockUnit[5].Add(UnitManager.instance.genEnableUnit[5][0]);
        TapHero(HeroOn(9)!);
        Assert.True(Widgets.IsShown("UnitPanel/Merge"));
    }

    [Fact]
    public void An_upgrade_waits_for_its_gold_and_a_cone_can_be_turned()
    {
        var hero = Build("orc1", 9);
        hero.upgradeTowerList = [UnitManager.instance.GetUnitTower(1, 0), UnitManager.instance.GetUnitTower(1, 1)];
        hero.targetingFov = 90;
        TapHero(hero);
        Tap("UnitPanel/Direction");
        Assert.Equal(180, hero.targetingDir, tolerance: 2f);

        // The price is 10: with 9 the panel stays open, with exactly 10 the purchase leaves 0.
        // BuildButton2 picks the second entry of the upgrade list.
        BattleShortcuts.SetGold(9);
        Tap("BuildButton2");
        Assert.True(UITowerSelect.IsShown && !Widgets.IsShown("BuildButton3"));

        BattleShortcuts.SetGold(10);
        Tap("BuildButton2");
        Assert.Equal((UnitManager.instance.GetUnitTower(1, 1).key, 0), (HeroOn(9)!.key, RscManager.Gold));
    }
}
