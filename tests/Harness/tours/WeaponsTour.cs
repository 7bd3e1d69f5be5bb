/*
 * Sets the inventory up directly in the save, then walks the weapon screens by taps: odds, draw,
 * details, sale, a failed and a certain merge, and a draw with no room left. The steps build on
 * each other, as the merges need the copies added before them.
 */
namespace Vantor.Harness;

/// <summary>The inventory of hero weapons, empty or with a hundred, and all its popups.</summary>
public sealed class WeaponsTour : Tour
{
    const int Twin = 23;

    protected override void Walk()
    {
        var save = Game.Save;
        save.inventoryCount = Setting.WellPlayed ? 110 : 12;
        if (!Setting.WellPlayed) save.heroWeaponList.Clear();
        // The index follows the growing count, so each pass picks anew: at 36 weapons it is 396 %
        // WeaponCount.
        while (Setting.WellPlayed && save.heroWeaponList.Count < 100)
            save.AddHeroWeapon(save.heroWeaponList.Count * 11 % WeaponBands.WeaponCount);

        Game.Tap("Menu/Weapons");
        Look("inventory");
        Game.Tap("Odds");
        Look("odds");
        Game.Back();

        for (var copies = 0; copies < 8; copies++) save.AddHeroWeapon(Twin);
        save.heroWeaponList[^1].heroIdx = save.towerList[0].key;
        Game.Tap("Weapons/Draw");
        Look("draw", afterSeconds: 1);
        Game.Back();

        Game.Tap($"List/{Twin}");
        Look("details");
        Game.Tap("SellButton");
        Look("sell");
        Game.Tap("Keep");
        Game.Tap("LevelUpButton");
        Look("merge");

        // Cancels the grade's own chance, so that the failure popup tapped next does not hang on
        // luck.
        PerkManager.weaponUpgradePercent = -WeaponMerge.Chance(WeaponGrade.A);
        Game.Tap("MergeByChance");
        Look("merge-failed");
        Game.Tap("MergeFailed/Ok");
        Game.Tap("MergeSure");
        Look("merged", afterSeconds: 1);
        Game.Tap("MergeResult/Ok");

        (save.inventoryCount, save.chestCount) = (save.heroWeaponList.Count, 500);
        // Capacity now equals the weapons held, so the next draw finds no room.
        UIHeroWeaponScreen.instance.OpenInvenPanel();
        Game.Tap("Weapons/DrawA");
        Look("full");
    }
}
