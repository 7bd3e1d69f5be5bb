/*
 * Writes progress straight into a save's fields and lists, using fixed formulas over indexes and
 * ids instead of chance. Progress fills the save alone, and its callers restart the game
 * afterwards. SureToWin strengthens the heroes already owned, restarts by itself, and hands back
 * the game to go on with.
 */
namespace Vantor.Harness;

/// <summary>Gives a save what many hours of play would: large numbers, long lists and high levels.</summary>
public static class Veteran
{
    /// <summary>Restarts with seasoned heroes and a stout keep, so that a first win does not hang on luck.</summary>
    public static HeadlessGame SureToWin(HeadlessGame game)
    {
        foreach (var hero in game.Save.towerList.Where(hero => hero.level > 0)) hero.upgradeLevel = 30;
        game = game.Restart();
        // Set after the restart, which would otherwise come between this life and the battle.
        GameControl.instance.startLifeCap = GameControl.instance.lifeCap = 500;
        return game;
    }

    public static void Progress(SaveDataManager save)
    {
        (save.chestCount, save.diamondCount, save.goldCount, save.infiTicket) = (12_480, 3_215, 1_234_567, 2);
        (save.curStage, save.lastStage, save.lastWave, save.gameplayCount) = (22, 22, 17, 96);
        (save.lastInfiStage, save.lastInfiStage5, save.lastInfiStage10, save.lastInfiStage20) = (112, 64, 38, 9);

        foreach (var (i, hero) in save.towerList.Index())
        {
            // Owned heroes and every fifth index get levels: index 5 gets level 1 + 35 % 23 = 13
            // and upgrade 1 + 25 % 31 = 26.
            if (hero.level > 0 || i % 5 != 0) (hero.level, hero.upgradeLevel) = (1 + i * 7 % 23, 1 + i * 5 % 31);
        }

        foreach (var weapon in save.weaponList.Where(weapon => weapon.weaponIdx % 3 != 2))
            (weapon.level, weapon.count) = (1 + weapon.weaponIdx % 6, weapon.weaponIdx % 11);

        (save.inventoryCount, save.weaponEquipCount) = (50, 6);
        for (var i = 0; i < 36; i++) save.AddHeroWeapon(i * 17 % save.weaponList.Count);
        // Zip pairs by position and stops at the shorter list, so at most five weapons are handed
        // out.
        foreach (var (hero, weapon) in save.towerList.Where(hero => hero.level > 0).Take(5).Zip(save.heroWeaponList))
            (weapon.heroIdx, weapon.isNew) = (hero.key, false);

        foreach (var perk in PerkManager.GetPerkList().Where(perk => perk.prefabID % 4 != 3))
        {
            var level = Math.Min(perk.maxLevel, 1 + perk.prefabID % 5);
            while (save.GetPerkLevel(perk.prefabID) < level) save.AddPerkItem(perk.prefabID);
        }

        for (var i = 0; i < save.townList.Count; i++) save.townList[i] = 3 + i;
        for (var i = 0; i < save.questList.Count; i++) save.questList[i] = i == 0 ? 15_000 : i * 9;
    }
}
