namespace Vantor.Playtest;

sealed partial class Campaign
{
    /// <summary>Summons heroes and trains them with their budgets, buys an equip slot, and arms the best heroes.</summary>
    void SpendOnHeroes()
    {
        Open("Menu/Heroes");
        game.RunFor(0.6f);
        SummonHeroes();
        LevelHeroes();
        BuyEquipSlot();
        ArmHeroes();
        DismissPopups();
        game.Tap("HeroScreen/Close");
    }

    void SummonHeroes()
    {
        for (var taps = 0; taps < MostTapsAVisit && Math.Min(heroRubies, Save.chestCount) >= HeroDraw.Price; taps++)
        {
            var paid = PayRubies(() =>
            {
                if (TapIfUsable("HeroDrawn/Again") || TapIfUsable("DrawHero")) game.RunFor(0.6f);
            }, ref heroRubies);
            if (paid == 0) break;
            (heroesDrawn, spent.HeroSummons) = (heroesDrawn + 1, spent.HeroSummons + paid);
        }

        if (game.CanTap("HeroDrawn/Done")) game.Tap("HeroDrawn/Done");
    }

    /// <summary>Trains the least trained hero that the level budget pays for, again and again.</summary>
    void LevelHeroes()
    {
        for (var i = 0; i < MostLevelUpsAVisit; i++)
        {
            var purse = Math.Min(levelGold, Save.goldCount);
            var hero = Tower_DB.GetList().Where(HeroRoster.Owns)
                .OrderBy(hero => Save.GetUpgradeTowerLv(hero.key)).ThenBy(hero => hero.towerLevel)
                .FirstOrDefault(hero => HeroRoster.LevelUpPrice(hero) <= purse);
            if (hero is null || !game.CanTap($"Roster/{hero.key}")) break;
            var level = Save.GetUpgradeTowerLv(hero.key);
            game.Tap($"Roster/{hero.key}");
            var paid = PayGold(() => TapIfUsable("Info/LevelUp"), ref levelGold);
            if (Save.GetUpgradeTowerLv(hero.key) == level) break;
            (heroLevels, spent.HeroLevels) = (heroLevels + 1, spent.HeroLevels + paid);
        }
    }

    /// <summary>Buys an equip slot when the diamonds kept for weapons pay for it and a weapon waits for one.</summary>
    void BuyEquipSlot()
    {
        var waiting = Save.heroWeaponList.Select(weapon => weapon.weaponIdx).Distinct().Count() > HeroEquipment.Slots;
        if (!waiting || HeroEquipment.HasAllSlots || Within(roomDiamonds, Save.diamondCount) < HeroEquipment.SlotPrice)
            return;
        spent.WeaponRoom += PayDiamonds(() => TapIfUsable("BuySlot"), ref roomDiamonds);
        game.RunFor(0.3f);
    }

    /// <summary>Gives the best heroes the weapons to carry, taking weapons off the other heroes first.</summary>
    void ArmHeroes()
    {
        var (weapons, heroes) = (WeaponsToCarry(), HeroesToArm());
        var plan = heroes.Zip(weapons).ToDictionary(pair => pair.First.key, pair => pair.Second);
        foreach (var hero in Tower_DB.GetList())
        {
            var carried = Save.GetHeroWeaponData(hero.key);
            if (carried is null || (plan.TryGetValue(hero.key, out var planned) && carried.weaponIdx == planned))
                continue;
            if (OpenEquip(hero) && TapIfUsable("Equip/UnequipButton")) game.RunFor(0.3f);
            CloseEquip();
        }

        foreach (var (key, weaponIdx) in plan)
        {
            if (Save.GetHeroWeaponData(key)?.weaponIdx == weaponIdx) continue;
            var hero = Tower_DB.GetList().First(hero => hero.key == key);
            if (OpenEquip(hero) && TapWeaponIn("Equip/Items", weaponIdx) && TapIfUsable("Equip/EquipButton"))
            {
                game.RunFor(0.3f);
                if (Save.GetHeroWeaponData(key)?.weaponIdx == weaponIdx) spent.Equipped++;
            }

            CloseEquip();
        }
    }

    bool OpenEquip(UnitTower hero)
    {
        if (!game.CanTap($"Roster/{hero.key}")) return false;
        game.Tap($"Roster/{hero.key}");
        game.RunFor(0.2f);
        if (!TapIfUsable("Info/Weapon")) return false;
        game.RunFor(0.4f);
        return true;
    }

    void CloseEquip()
    {
        if (game.CanTap("SlotsFull/Ok")) game.Tap("SlotsFull/Ok");
        if (game.CanTap("Equip/Close")) game.Tap("Equip/Close");
        game.RunFor(0.3f);
    }

    /// <summary>
    /// The weapons that the heroes should carry: the pieces of the wanted sets, then the best of the rest, one of each.
    /// </summary>
    List<int> WeaponsToCarry()
    {
        var owned = Save.heroWeaponList.Select(weapon => weapon.weaponIdx).Distinct().ToList();
        List<int> carry = [];
        foreach (var group in WantedSets())
        {
            var pieces = owned.Where(weapon => Group(weapon) == group).OrderByDescending(GradeOf).ToList();
            carry.AddRange(pieces.Take(pieces.Count >= WeaponSets.FullTier ? WeaponSets.FullTier : WeaponSets.LowTier));
        }

        carry.AddRange(owned.Except(carry).OrderByDescending(GradeOf)
            .ThenByDescending(weapon => Weapon_DB.GetItem(weapon)!.damageFactor));
        return [.. carry.Take(HeroEquipment.Slots).OrderByDescending(GradeOf)];
    }

    /// <summary>The heroes that fight best: the highest class first, then the most copies and levels.</summary>
    List<UnitTower> HeroesToArm() =>
        [.. Tower_DB.GetList().Where(hero => HeroRoster.Owns(hero) && Save.GetTowerActive(hero.key))
            .OrderByDescending(hero => hero.towerLevel)
            .ThenByDescending(hero => Save.GetTowerLv(hero.key) + Save.GetUpgradeTowerLv(hero.key))
            .Take(HeroEquipment.Slots)];
}
