/*
 * Plays one long round through the lobby: a won battle, draws, a level-up, a merge, a full weapon
 * set, a treasure, claims and a purchase. It then restarts, compares the saved progress and checks
 * in the next battle that the gains count. The steps share one save and depend on their order.
 * Each closes the screens it opened, since the next one starts from the menu.
 */
using System.Text.Json;

namespace Vantor.Tests;

/// <summary>The whole loop between two battles, played by pointer.</summary>
public sealed class LobbyLoopTests
{
    /// <summary>The set whose bonus is damage for all, and the treasure that gives life.</summary>
    const int RecruitSet = 0, Heartstone = 0;

    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise, and a change held in a skipped
    /// field would go unnoticed in the comparison.
    /// </summary>
    static readonly JsonSerializerOptions withFields = new() { IncludeFields = true };

    /// <summary>
    /// Not readonly, because preparing and restarting the game both give another one to play on.
    /// </summary>
    HeadlessGame game = new();

    /// <summary>
    /// Looked up at each use, so it follows the game field after a restart.
    /// </summary>
    SaveDataManager Save => game.Save;

    /// <summary>
    /// Turns the progress into one text that stays as it was while the save changes. Elements of an
    /// object array are written by their runtime type, so the lists keep their contents.
    /// </summary>
    string Progress => JsonSerializer.Serialize(
        new object[]
        {
            Save.goldCount, Save.chestCount, Save.diamondCount, Save.inventoryCount, Save.package1, Save.lastStage,
            Save.towerList, Save.heroWeaponList, Save.perkList, Save.questList,
        },
        withFields);

    [Fact]
    public void What_is_won_and_spent_in_the_lobby_outlasts_a_restart_and_tells_in_the_next_battle()
    {
        // The life without the treasure has to be read before the Heartstone is drawn.
        var bareLife = GameControl.instance.startLifeCap;

        // The player has savings, so that the draws can go on until they bring what is wanted.
        (Save.goldCount, Save.chestCount, Save.diamondCount, Save.inventoryCount) = (90_000, 9000, 1000, 200);
        game = Veteran.SureToWin(game);

        Win();
        var heroKey = DrawAndLevelAHero();
        DrawAndMergeWeapons();
        var weapon = CompleteASet(heroKey);
        DrawTheHeartstone();
        ClaimTheFarmAndAQuest();
        BuyAPack();

        var progress = Progress;
        game = game.Restart();
        Assert.Equal(progress, Progress);
        // The set bonus is not in force in the lobby; it has to come from starting the battle.
        Assert.Equal(0, GameManager.instance.setAllDamage);

        var player = new PointerPlayer(game);
        player.StartStage();
        Assert.Equal(bareLife + 1, GameControl.GetLife());
        var fielded = Summon(player, heroKey);
        // The factor is a percentage on top of 1: a damageFactor of 25 would give 1.25.
        Assert.Equal(1 + weapon.damageFactor / 100, fielded.weaponDamage, 0.0001f);
        Assert.Equal(GoogleDataManager.instance.weaponSetValue2[RecruitSet], GameManager.instance.setAllDamage);

        var record = Save.towerList[fielded.dbidx];
        // The set, the weapon and the level are taken away one after another and not put back.
        // Each must lower the damage further, which shows that all three counted.
        AssertDamageFallsWithout(fielded, GameManager.instance.ClearSetValue);
        AssertDamageFallsWithout(fielded, () => fielded.weaponDamage = 1);
        AssertDamageFallsWithout(fielded, () => record.upgradeLevel--);
    }

    static void AssertDamageFallsWithout(UnitTower hero, Action takeAway)
    {
        // GetDamageMax is asked again after the change, so the test also fails if it answers with
        // a value worked out earlier.
        var before = hero.GetDamageMax();
        takeAway();
        Assert.True(hero.GetDamageMax() < before);
    }

    static UnitTower Summon(PointerPlayer player, string heroKey)
    {
        // Searches the active heroes anew at each call, since the wanted one appears only after
        // some summons.
        UnitTower? Fielded() => TowerManager.GetActiveTowerList().FirstOrDefault(hero => hero.key == heroKey);
        player.PlayUntil(() => Fielded() is not null);
        return Fielded()!;
    }

    void Win()
    {
        var gold = Save.goldCount;
        new PointerPlayer(game).PlayStage();
        game.Tap("RewardScreen/Resume");
        // The gold is compared after the reward screen is left, and lastStage of 1 shows that the
        // first stage was recorded as won.
        Assert.True(Save.lastStage == 1 && Save.goldCount > gold);
    }

    /// <summary>Answers the key of a hero of the first class, whom a summons can bring.</summary>
    string DrawAndLevelAHero()
    {
        game.Tap("Menu/Heroes");
        game.Tap("DrawHero");
        // Counting starts at 1 because DrawHero has already made a draw. The limit ends an unlucky
        // run instead of looping for ever.
        for (var draws = 1; draws < 100 && Widgets.TextOf("Prize/Class") != "Class 1"; draws++)
            game.Tap("HeroDrawn/Again");
        // Takes the label's term instead of its text, because roster paths and the save use the
        // hero's key.
        var key = Widgets.Require("Prize/Name").Require<Label>().Term!;
        game.Tap("HeroDrawn/Done");
        game.Tap($"Roster/{key}");
        var level = Save.GetUpgradeTowerLv(key);
        game.Tap("Info/LevelUp");
        Assert.Equal($"Lv. {level + 1}", Widgets.TextOf("Info/Level"));
        game.Tap("HeroScreen/Close");
        return key;
    }

    void DrawAndMergeWeapons()
    {
        // Looks for a weapon that can be merged but is not of the recruit set, since a merge could
        // use up a piece that CompleteASet needs.
        UserSaveWeaponHeroData? Twin() => Save.heroWeaponList.Find(
            it => Weapon_DB.GetItem(it.weaponIdx)!.group != RecruitSet && WeaponMerge.HasPartner(it));
        bool HasSet() => WeaponSets.Pieces(RecruitSet).All(id => Save.heroWeaponList.Exists(it => it.weaponIdx == id));

        game.Tap("Menu/Weapons");
        game.Tap("Weapons/Draw");
        for (var draws = 1; draws < 150 && (Twin() is null || !HasSet()); draws++) game.Tap("DrawResult/Draw");
        game.Tap("DrawResult/Ok");

        // Both are taken before the merge, which changes the list.
        var (twin, count) = (Twin()!, Save.heroWeaponList.Count);
        game.Tap($"List/{twin.weaponIdx}");
        game.Tap("LevelUpButton");
        game.Tap("MergeSure");
        game.Tap("MergeResult/Ok");
        // Two weapons become one of the next grade, so the count falls by one, and the new weapon
        // stands last in the list.
        Assert.Equal((count - 1, twin.Grade() + 1), (Save.heroWeaponList.Count, Save.heroWeaponList[^1].Grade()));
        game.Tap("Weapons/Close");
    }

    /// <summary>Answers the weapon that goes to the given hero.</summary>
    Weapon CompleteASet(string heroKey)
    {
        game.Tap("Menu/Heroes");
        game.Tap("BuySlot");
        game.Tap("BuySlot");
        // Prepend puts the given hero first, so Zip hands it the first piece; Distinct drops its
        // second mention. Zip stops at the shorter side, so with too few heroes the set stays
        // incomplete and the check below fails.
        var heroes = Tower_DB.GetList().Where(HeroRoster.Owns).Select(hero => hero.key).Prepend(heroKey).Distinct();
        foreach (var (id, hero) in WeaponSets.Pieces(RecruitSet).Zip(heroes))
        {
            game.Tap($"Roster/{hero}");
            game.Tap("Info/Weapon");
            game.Tap($"Items/{id}");
            game.Tap("EquipButton");
        }

        Assert.Equal(WeaponSets.Describe(RecruitSet, WeaponSets.FullTier), Widgets.TextOf("Sets/Desc"));
        game.Tap("HeroScreen/Close");
        return Weapon_DB.GetItem(WeaponSets.Pieces(RecruitSet).First())!;
    }

    void DrawTheHeartstone()
    {
        game.Tap("Menu/Treasures");
        game.Tap("DrawTreasure");
        // Level 0 means that the treasure is not owned yet. As with the heroes, the first draw is
        // already made and the limit ends an unlucky run.
        for (var draws = 1; draws < 100 && TreasureDraw.LevelOf(Heartstone) == 0; draws++)
            game.Tap("TreasureDrawn/Again");
        game.Tap("TreasureDrawn/Done");
        game.Tap("TreasureScreen/Close");
    }

    void ClaimTheFarmAndAQuest()
    {
        var (gold, diamonds) = (Save.goldCount, Save.diamondCount);
        // The hour has to pass before the claim, so that the building has something to give.
        game.Machine.Clock.Advance(TimeSpan.FromHours(1));
        game.Tap("Menu/Farm");
        game.RunFor(1);
        game.Tap("Building0/Claim");
        game.Tap("FarmPrize/Ok");
        game.Tap("Farm/Close");

        game.Tap("Menu/Quests");
        game.Tap($"Quest{(int)QuestDef.WeaponBuy}/Claim");
        game.Tap("Quests/Close");
        Assert.True(Save.goldCount > gold && Save.diamondCount > diamonds);
    }

    void BuyAPack()
    {
        game.Tap("Menu/Shop");
        game.Tap("Package1/Button");
        // The purchase has to be confirmed in the message popup before the pack is delivered.
        game.Tap("MessagePopup/Ok");
        game.Tap("PackDelivered/Done");
        game.Tap("ShopScreen/Close");
        Assert.True(Save.package1);
    }
}
