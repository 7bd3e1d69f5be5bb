namespace Vantor.Playtest;

/// <summary>
/// What the player buys between battles, by pointer through the lobby's screens, with a fixed share of what each
/// currency brought in since the last visit: rubies go half to hero summons and half to weapon draws; gold 70 % to
/// hero levels and 30 % to the shop; diamonds 60 % to treasures and 40 % to equip slots and room for weapons.
/// </summary>
sealed partial class Campaign
{
    const double SummonShare = 0.5, HeroLevelShare = 0.7, TreasureShare = 0.6;

    /// <summary>Enough to end any loop of taps that the screens would not end by themselves.</summary>
    const int MostTapsAVisit = 60;

    readonly Spending spent = new();

    // What each budget holds; and each currency as the player left it, less what it has paid since.
    double heroRubies, weaponRubies, levelGold, shopGold, treasureDiamonds, roomDiamonds;
    double lastRubies, lastGold, lastDiamonds;

    /// <summary>What the player has spent on each, in the currency that each takes.</summary>
    public sealed class Spending
    {
        public int HeroSummons, HeroLevels, WeaponDraws, WeaponRoom, Treasures, Farm, Shop;
        public int FarmLevels, WeaponsDrawn, WeaponsMerged, WeaponsSold, Equipped, TreasuresDrawn, PacksBought;
    }

    /// <summary>Shares out what came in since the last visit, then spends in the order a player would.</summary>
    void Spend()
    {
        var rubies = Math.Max(Save.chestCount - lastRubies, 0);
        var gold = Math.Max(Save.goldCount - lastGold, 0);
        var diamonds = Math.Max(Save.diamondCount - lastDiamonds, 0);
        (heroRubies, weaponRubies) = (heroRubies + rubies * SummonShare, weaponRubies + rubies * (1 - SummonShare));
        (levelGold, shopGold) = (levelGold + gold * HeroLevelShare, shopGold + gold * (1 - HeroLevelShare));
        (treasureDiamonds, roomDiamonds) =
            (treasureDiamonds + diamonds * TreasureShare, roomDiamonds + diamonds * (1 - TreasureShare));
        (lastRubies, lastGold, lastDiamonds) = (Save.chestCount, Save.goldCount, Save.diamondCount);

        SpendOnWeapons();
        SpendOnHeroes();
        SpendOnTreasures();
        SpendInShop();
    }

    static double Within(double budget, int balance) => Math.Min(budget, balance);

    int PayRubies(Action action, ref double budget) => Pay(() => Save.chestCount, action, ref budget, ref lastRubies);

    int PayGold(Action action, ref double budget) => Pay(() => Save.goldCount, action, ref budget, ref lastGold);

    int PayDiamonds(Action action, ref double budget) =>
        Pay(() => Save.diamondCount, action, ref budget, ref lastDiamonds);

    /// <summary>Runs what may cost a currency, and books what it cost against a budget.</summary>
    static int Pay(Func<int> balance, Action action, ref double budget, ref double last)
    {
        var before = balance();
        action();
        var paid = Math.Max(before - balance(), 0);
        (budget, last) = (budget - paid, last - paid);
        return paid;
    }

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
            spent.WeaponsMerged++;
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

    /// <summary>Draws treasures while the treasure budget pays for them.</summary>
    void SpendOnTreasures()
    {
        Open("Menu/Treasures");
        game.RunFor(0.6f);
        for (var taps = 0; taps < MostTapsAVisit; taps++)
        {
            if (TreasureDraw.Available == 0 || Math.Min(treasureDiamonds, Save.diamondCount) < TreasureDraw.Price) break;
            var paid = PayDiamonds(() =>
            {
                if (TapIfUsable("TreasureDrawn/Again") || TapIfUsable("DrawTreasure")) game.RunFor(0.6f);
            }, ref treasureDiamonds);
            if (paid == 0) break;
            (spent.Treasures, spent.TreasuresDrawn) = (spent.Treasures + paid, spent.TreasuresDrawn + 1);
        }

        if (game.CanTap("TreasureDrawn/Done")) game.Tap("TreasureDrawn/Done");
        game.Tap("TreasureScreen/Close");
    }

    /// <summary>
    /// Buys the cheapest pack that the shop budget pays for: the bundles while they last, then rubies and diamonds
    /// by turns.
    /// </summary>
    void SpendInShop()
    {
        var shop = Shop.Current;
        var offered = shop.bundles.Where(shop.IsOffered).ToList();
        var (tab, packs) = offered.Count > 0 ? ("BundleTab", offered)
            : spent.PacksBought % 2 == 0 ? ("RubyTab", shop.rubyPacks) : ("DiamondTab", shop.diamondPacks);
        var pack = packs.Where(pack => pack.onSale).MinBy(pack => pack.price);
        if (pack is null || Within(shopGold, Save.goldCount) < pack.price) return;

        Open("Menu/Shop");
        game.RunFor(0.6f);
        game.Tap(tab);
        game.RunFor(0.3f);
        // The pack's gold comes in as its price goes out: the price is what it cost, and its gold is income.
        game.Tap($"{pack.key}/Button");
        game.RunFor(0.3f);
        if (TapIfUsable("MessagePopup/Ok")) game.RunFor(0.6f);
        if (game.CanTap("PackDelivered/Done"))
        {
            (shopGold, lastGold) = (shopGold - pack.price, lastGold - pack.price);
            (spent.Shop, spent.PacksBought) = (spent.Shop + pack.price, spent.PacksBought + 1);
        }

        if (game.CanTap("PackDelivered/Done")) game.Tap("PackDelivered/Done");
        DismissPopups();
        game.Tap("ShopScreen/Close");
    }
}
