namespace Vantor.Tests;

public sealed class HeroEquipmentTests
{
    readonly HeadlessGame game = new();

    public HeroEquipmentTests() => Save.heroWeaponList.Clear();

    SaveDataManager Save => game.Save;

    /// <summary>Puts the weapons on the first heroes of the roster.</summary>
    void Carry(params int[] weapons)
    {
        foreach (var (id, hero) in weapons.Zip(Tower_DB.GetList()))
            Save.heroWeaponList[Save.AddHeroWeapon(id) - 1].heroIdx = hero.key;
    }

    void Equip(string hero, int weapon)
    {
        game.Tap($"Roster/{hero}");
        game.Tap("Info/Weapon");
        game.Tap($"Items/{weapon}");
        game.Tap("EquipButton");
    }

    [Fact]
    public void With_all_slots_in_use_a_weapon_can_be_swapped_but_not_added()
    {
        Carry(0, 1, 2);
        Save.AddHeroWeapon(40);
        game.Tap("Menu/Heroes");

        Equip("mage1", 40);
        Assert.StartsWith("3 of 3", Widgets.TextOf("SlotsFull/Message"));
        game.Back();
        game.Back();

        Equip("orc1", 40);
        Assert.Equal(["", "human1", "elf1", "orc1"], Save.heroWeaponList.Select(weapon => weapon.heroIdx));
        Assert.NotEqual("+0.00", Widgets.TextOf("Info/DamageBonus"));
        Assert.False(HeroEquipment.TryEquip(Save.heroWeaponList[1], Tower_DB.GetList()[0]));
    }

    [Fact]
    public void The_popup_lists_the_free_weapons_best_first_and_offers_to_take_off_the_carried_one()
    {
        Carry(12, 60);
        Save.AddHeroWeapon(3);
        Save.AddHeroWeapon(45);
        game.Tap("Menu/Heroes");
        game.Tap("Info/Weapon");

        Assert.Equal(["45", "12", "3"], Widgets.Require("Items/Content").Children.Select(entry => entry.Name));
        Assert.False(Widgets.IsShown("EquipButton"));
        game.Tap("UnequipButton");
        Assert.Equal((-1, "+0.00"), (Save.GetHeroWeapon("orc1"), Widgets.TextOf("Info/DamageBonus")));
    }

    [Theory]
    [InlineData(0, 0, 0f, 0, 1, 1)]
    [InlineData(0, 3, 1f, 0, 1, 2)]
    [InlineData(0, 3, 1f, 0, 1, 2, 3, 3)]
    [InlineData(8, 5, 1.8f, 40, 41, 42, 43, 44)]
    public void Different_pieces_of_a_set_give_one_bonus_in_battle_without_a_visit_to_the_roster(
        int group, int tier, float gradeFactor, params int[] weapons)
    {
        var tables = GoogleDataManager.instance;
        tables.weaponSetType[group] = SkillTypeTableData.SetType.AllRange;
        Carry(weapons);

        game.StartStage();

        var value = (tier == 5 ? tables.weaponSetValue2 : tables.weaponSetValue1)[group];
        Assert.Equal(value * gradeFactor, GameManager.instance.setAllRange, 0.0001f);
    }

    [Fact]
    public void A_set_broken_up_elsewhere_gives_nothing_in_the_next_battle()
    {
        Carry(0, 1, 2);
        game.Tap("Menu/Heroes");
        Assert.Equal(WeaponSets.Describe(0, 3), Widgets.TextOf("Sets/Desc"));
        Assert.True(GameManager.instance.setAllDamage > 0);
        game.Back();

        WeaponBag.TrySell(Save.heroWeaponList[0]);
        game.StartInfinite();

        Assert.Equal(0, GameManager.instance.setAllDamage);
    }

    [Fact]
    public void Slots_get_dearer_are_saved_at_once_and_end_at_the_maximum()
    {
        var prices = CollectionPrices.Current;
        (prices.maxWeaponCount, Save.diamondCount) = (5, 1000);
        game.Tap("Menu/Heroes");

        for (var i = 0; i < 3; i++) game.Tap("BuySlot");
        UIWeaponScreen.instance.OnUpgradeWeaponEquipCount();

        Assert.Equal((1000 - 2 * prices.weaponCountCount - 2, 2), (Save.diamondCount, Save.diaUseCount));
        var afterCrash = new HeadlessGame(machine: game.Machine);
        Assert.Equal(5, afterCrash.Save.weaponEquipCount);
    }
}
