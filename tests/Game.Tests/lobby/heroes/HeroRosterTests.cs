namespace Vantor.Tests;

public sealed class HeroRosterTests
{
    readonly HeadlessGame game = new();

    SaveDataManager Save => game.Save;

    static UnitTower Hero(string key) => Tower_DB.GetList().Single(hero => hero.key == key);

    static void RigDraw(string key)
    {
        GoogleDataManager.instance.towerRandomList.Clear();
        GoogleDataManager.instance.towerRandomList.Add(Tower_DB.GetList().IndexOf(Hero(key)));
    }

    [Fact]
    public void Heroes_come_at_the_odds_that_the_popup_shows()
    {
        game.Tap("Menu/Heroes");
        game.Tap("HeroScreen/Odds");
        Save.chestCount = Odds.Draws * HeroDraw.Price;

        var drawn = Enumerable.Range(0, Odds.Draws).Select(_ => HeroDraw.TryDraw()!).ToList();

        foreach (var grade in Enum.GetValues<UnitGrade>())
            Odds.AssertAsShown($"{grade}/Percent", drawn.Count(hero => hero.unitGrade == grade));
        Assert.Equal(Tower_DB.GetList().Count, drawn.Distinct().Count());
        Assert.Equal(0, Save.chestCount);
    }

    [Fact]
    public void A_first_copy_recruits_the_hero_and_the_draws_end_with_the_rubies()
    {
        RigDraw("dragon6");
        Save.chestCount = 3 * HeroDraw.Price - 1;
        game.Tap("Menu/Heroes");

        game.Tap("DrawHero");
        Assert.Equal(("New!", "Class 6"), (Widgets.TextOf("HeroDrawn/New"), Widgets.TextOf("Prize/Class")));
        game.Tap("HeroDrawn/Again");
        Assert.Equal("Level Up!", Widgets.TextOf("HeroDrawn/New"));
        Assert.Equal(Hero("dragon6").GetDamageMax(true).ToText("f1"), Widgets.TextOf("HeroDrawn/Damage"));
        game.Tap("HeroDrawn/Again");
        UIWeaponScreen.instance.OnRandomHero(isTutorial: false);
        Assert.Equal((2, HeroDraw.Price - 1, 2), (Save.GetTowerLv("dragon6"), Save.chestCount, Save.gemUseCount));

        game.Back();
        Assert.True(Widgets.IsShown("dragon6/Circle"));
        game.Tap("dragon6");
        Assert.False(Widgets.IsShown("dragon6/Circle") || Widgets.IsShown("Info/Lock"));
        Assert.Equal("2", Widgets.TextOf("Info/star"));
    }

    [Fact]
    public void The_tutorial_draws_and_levels_up_for_nothing_and_still_counts_for_quests()
    {
        (Save.chestCount, Save.goldCount) = (0, 0);
        game.Tap("Menu/Heroes");

        UIWeaponScreen.instance.OnLevelUp(null);
        UIWeaponScreen.instance.OnRandomHero(isTutorial: true);

        Assert.Equal((0, 0, 0, 2), (Save.chestCount, Save.goldCount, Save.gemUseCount, Save.GetUpgradeTowerLv("orc1")));
        Assert.Equal((1, 1), (Save.questList[(int)QuestDef.UnitBuy], Save.questList[(int)QuestDef.UpgradeUnit]));
    }

    [Fact]
    public void A_hero_that_an_older_save_lacks_can_be_drawn_and_raised()
    {
        Save.towerList.RemoveAt(Save.towerList.Count - 1);
        Save.towerActiveList.RemoveAt(Save.towerList.Count);
        var later = game.Restart();
        var newcomer = Tower_DB.GetList()[^1];
        RigDraw(newcomer.key);
        later.Save.goldCount = 1000;
        later.Tap("Menu/Heroes");
        later.Tap($"Roster/{newcomer.key}");

        later.Tap("DrawHero");
        later.Back();
        var before = newcomer.GetDamageMax();
        later.Tap("Info/LevelUp");

        Assert.True(later.Save.GetTowerActive(newcomer.key));
        Assert.True(newcomer.GetDamageMax() > before);
    }

    [Fact]
    public void Levels_cost_more_and_more_gold_and_only_owned_heroes_have_them()
    {
        var prices = ((int[])[1, 2, 3]).Select(GoogleDataManager.instance.GetUnitLevelUpCost).ToArray();
        Save.goldCount = prices.Sum() - 1;
        game.Tap("Menu/Heroes");
        Assert.False(HeroRoster.TryLevelUp(Hero("dragon6")));

        for (var i = 0; i < 3; i++) game.Tap("Info/LevelUp");
        UIWeaponScreen.instance.OnLevelUp(Hero("orc1"));

        Assert.Equal(("Lv. 3", prices[2] - 1), (Widgets.TextOf("Info/Level"), Save.goldCount));
        Assert.Equal(prices[2].ToText(), Widgets.TextOf("LevelUp/Cost"));
        game.Tap("dragon6");
        Assert.False(Widgets.IsShown("Info/LevelUp") || Widgets.IsShown("Info/Weapon"));
    }

    [Fact]
    public void Five_owned_heroes_of_a_class_stay_in_battle()
    {
        game.Tap("Menu/Heroes");
        game.Tap("Care/Active");
        Assert.True(Widgets.IsShown("KeepActive") && Save.GetTowerActive("orc1"));
        game.Tap("KeepActive/Ok");

        HeroDraw.Grant(Hero("dragon1"));
        game.Tap("Care/Active");
        Assert.True(Widgets.IsShown("orc1/Active"));
        Assert.False(HeroRoster.TryToggleActive(Hero("elf1")));

        game.Tap("Care/Active");
        Assert.True(Save.GetTowerActive("orc1"));
    }
}
