namespace Vantor.Playtest;

sealed partial class Campaign
{
    /// <summary>Draws weapons with the weapon budget, making room by selling the least of them, then merges twins.</summary>
    void SpendOnWeapons()
    {
        Open("Menu/Weapons");
        game.RunFor(0.6f);
        var price = WeaponDraw.Price(WeaponDrawKind.Normal);
        for (var taps = 0; taps < MostTapsAVisit && Within(weaponRubies, Save.chestCount) >= price; taps++)
        {
            if (IsInventoryFull() && !MakeRoom()) break;
            var drawn = Save.heroWeaponList.Count;
            spent.WeaponDraws += PayRubies(() =>
            {
                if (TapIfUsable("DrawResult/Draw") || TapIfUsable("Weapons/Draw")) game.RunFor(0.5f);
            }, ref weaponRubies);
            if (Save.heroWeaponList.Count == drawn) break;
            spent.WeaponsDrawn++;
        }

        CloseWeaponPopups();
        MergeTwins();
        CloseWeaponPopups();
        game.Tap("Weapons/Close");
    }

    bool IsInventoryFull() => Save.heroWeaponList.Count >= Save.inventoryCount;

    /// <summary>Buys a place with the diamonds kept for it, or else sells the least weapon that no set needs.</summary>
    bool MakeRoom()
    {
        CloseWeaponPopups();
        if (Within(roomDiamonds, Save.diamondCount) >= CollectionPrices.Current.inventorySlot)
        {
            spent.WeaponRoom += PayDiamonds(() => TapIfUsable("AddSlot"), ref roomDiamonds);
            game.RunFor(0.3f);
            if (!IsInventoryFull()) return true;
        }

        var wanted = WantedSets();
        var least = Save.heroWeaponList
            .Where(weapon => weapon.heroIdx == "" && weapon.Grade() < WeaponGrade.A)
            .OrderBy(weapon => wanted.Contains(Group(weapon.weaponIdx)) && CopiesOf(weapon.weaponIdx) == 1)
            .ThenBy(weapon => weapon.Grade()).FirstOrDefault();
        if (least is null || !TapWeaponIn("List", least.weaponIdx) || !TapIfUsable("SellButton")) return false;
        game.RunFor(0.3f);
        if (TapIfUsable("SellPopup/ButtonSell")) game.RunFor(0.3f);
        spent.WeaponsSold++;
        return !IsInventoryFull();
    }

    /// <summary>Merges twins by chance, keeping one piece of each weapon that a wanted set lacks.</summary>
    void MergeTwins()
    {
        var wanted = WantedSets();
        for (var taps = 0; taps < MostTapsAVisit; taps++)
        {
            var twin = Save.heroWeaponList.Select(weapon => weapon.weaponIdx).Distinct()
                .Where(weapon => Weapon_DB.GetItem(weapon)!.grade < WeaponGrade.SSR)
                .Where(weapon => CopiesOf(weapon) >= (wanted.Contains(Group(weapon)) ? 3 : 2))
                .Order().Cast<int?>().FirstOrDefault();
            if (twin is not { } weaponIdx || !TapWeaponIn("List", weaponIdx)) return;
            var count = Save.heroWeaponList.Count;
            if (!TapIfUsable("LevelUpButton")) return;
            game.RunFor(0.3f);
            if (!TapIfUsable("MergePanel/MergeByChance")) return;
            game.RunFor(0.5f);
            if (Save.heroWeaponList.Count == count) return;

            // A merge that fails still costs the second piece, and tells so in a popup of its own.
            if (game.CanTap("MergeFailed/Ok")) spent.MergesFailed++;
            else spent.WeaponsMerged++;
            CloseWeaponPopups();
        }
    }

    void CloseWeaponPopups()
    {
        foreach (var button in (string[])["MergeResult/Ok", "MergeFailed/Ok", "DrawResult/Ok", "FullPopup/Later"])
        {
            if (game.CanTap(button)) game.Tap(button);
        }

        if (game.CanTap("MergePanel/Close")) game.Tap("MergePanel/Close");
        if (game.CanTap("SellPopup/Keep")) game.Tap("SellPopup/Keep");
        game.RunFor(0.3f);
    }

    /// <summary>Taps a weapon of a list, whose entries are named by the weapon's number.</summary>
    bool TapWeaponIn(string list, int weaponIdx)
    {
        var path = $"{list}/{weaponIdx.ToText()}";
        if (!game.CanTap(path)) return false;
        game.Tap(path);
        game.RunFor(0.2f);
        return true;
    }

    int CopiesOf(int weaponIdx) => Save.heroWeaponList.Count(weapon => weapon.weaponIdx == weaponIdx);

    static int Group(int weaponIdx) => Weapon_DB.GetItem(weaponIdx)!.group;

    static WeaponGrade GradeOf(int weaponIdx) => Weapon_DB.GetItem(weaponIdx)!.grade;

    /// <summary>
    /// The sets worth building: those of which the player owns three different pieces or more, best bonus first, as
    /// many as the equip slots can carry.
    /// </summary>
    List<int> WantedSets()
    {
        var owned = Save.heroWeaponList.Select(weapon => weapon.weaponIdx).Distinct().ToList();
        var (slots, wanted) = (HeroEquipment.Slots, new List<int>());
        var groups = owned.GroupBy(Group).Select(group => (Group: group.Key, Pieces: group.Count()))
            .Where(group => group.Pieces >= WeaponSets.LowTier)
            .OrderByDescending(group => WeaponSets.Bonus(group.Group, WeaponSets.Tier(group.Pieces)));
        foreach (var (group, pieces) in groups)
        {
            var needs = Math.Min(pieces, WeaponSets.FullTier);
            if (needs > slots) continue;
            wanted.Add(group);
            slots -= WeaponSets.Tier(needs) == WeaponSets.FullTier ? WeaponSets.FullTier : WeaponSets.LowTier;
        }

        return wanted;
    }
}
