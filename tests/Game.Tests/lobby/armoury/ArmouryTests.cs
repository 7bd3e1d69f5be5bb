/*
 * Checks the armoury's slots, level-ups, draws, odds and set display, partly by taps and partly by
 * calling Armoury directly. They share Save.weaponList, which is indexed by weapon id and holds
 * each weapon's slot, level and spare copies. A slotIdx of -1 means that the weapon is in no slot.
 * A new save has weapons 0 to 4 in the five slots, and the expected numbers build on that.
 */
namespace Vantor.Tests;

public sealed class ArmouryTests
{
    readonly HeadlessGame game = new();

    SaveDataManager Save => game.Save;

    [Fact]
    public void A_swap_trades_places_with_the_chosen_slot_and_changes_the_battles_offers()
    {
        Save.AddWeapon(40);
        Open();
        game.Tap("Slot2");
        game.Tap("Reserve/40");
        game.Tap("Swap");

        Assert.Equal((2, -1), (Save.weaponList[40].slotIdx, Save.weaponList[2].slotIdx));
        // The weapon that was pushed out becomes the candidate, so it could be swapped back at
        // once.
        Assert.Equal(Weapon_DB.GetItem(2)!.name, Widgets.TextOf("Candidate/Name"));
        Assert.True(Widgets.IsShown("Reserve/2/Highlight"));
        // A hundred rounds of offers are enough for each slotted weapon to turn up. Weapon 2 must
        // be missing and 40 present.
        var offered = Enumerable.Range(0, 100).SelectMany(_ => WeaponGenManager.instance.DrawOffers());
        Assert.Equal([0, 1, 3, 4, 40], offered.Distinct().Order());

        // Three refusals: weapon 41 is not owned, 40 already has a slot, and slot 5 lies past the
        // last one, 4.
        Assert.False(Armoury.TryEquip(Save.weaponList[41], slot: 0));
        Assert.False(Armoury.TryEquip(Save.weaponList[40], slot: 0));
        Assert.False(Armoury.TryEquip(Save.weaponList[2], slot: 5));
    }

    [Fact]
    public void Spare_copies_raise_the_level()
    {
        // Weapon 0 is owned from the start, so adding it again gives a spare copy, just what level
        // 2 costs.
        Save.AddWeapon(0);
        Open();
        Assert.Equal("Level Up 1/1", Widgets.TextOf("Slotted/LevelUpButton"));
        game.Tap("Slotted/LevelUpButton");

        // The only copy is spent and the next level asks for three, so the call fails and the
        // button is gone.
        Assert.False(Armoury.TryLevelUp(Save.weaponList[0]));
        Assert.Equal(("LV. 2", "0/3"), (Widgets.TextOf("Slot0/Level"), Widgets.TextOf("Slotted/Count")));
        Assert.False(Widgets.IsShown("Slotted/LevelUpButton"));
    }

    [Fact]
    public void Each_ruby_draws_a_weapon_or_a_copy_and_only_one_of_the_reserve_becomes_the_candidate()
    {
        const int Rubies = 25;
        Save.chestCount = Rubies;
        Open();
        // Taps once more than there are rubies; the last tap draws nothing and leaves the previous
        // result on show.
        for (var i = 0; i <= Rubies; i++)
        {
            game.Tap("Armoury/Draw");
            var drawn = Weapon_DB.GetList().FindIndex(weapon => weapon.name == Widgets.TextOf("DrawResult/Name"));
            // Weapons 0 to 4 sit in the slots, so drawing one only adds a copy and leaves -1 as
            // the candidate. Another weapon becomes the candidate itself.
            Assert.Equal(drawn < Armoury.SlotCount ? -1 : drawn, UIUnitScreen.instance.curSelectWeapon);
        }

        Assert.Null(Armoury.TryDraw());
        Assert.Equal((0, Rubies), (Save.chestCount, Save.gemUseCount));
        // Each draw adds 1 to either a level or a count. Five weapons at level 1 and 25 draws make
        // 30.
        Assert.Equal(Armoury.SlotCount + Rubies, Save.weaponList.Sum(record => record.level + record.count));
    }

    [Fact]
    public void Weapons_come_at_the_odds_of_an_ordinary_weapon_draw()
    {
        // Pays for exactly the number of draws made, so TryDraw does not run dry and nothing is
        // left over.
        Save.chestCount = Odds.Draws * CollectionPrices.Current.armouryDraw;
        game.Tap("Menu/Weapons");
        game.Tap("Odds");

        var drawn = Enumerable.Range(0, Odds.Draws)
            .Select(_ => Weapon_DB.GetItem(Armoury.TryDraw()!.weaponIdx)!).ToList();

        foreach (var grade in Enum.GetValues<WeaponGrade>())
            Odds.AssertAsShown($"OddsPopup/{grade}/Normal", drawn.Count(weapon => weapon.grade == grade));
        // As many different weapons were drawn as the list holds, so none is out of reach.
        Assert.Equal((0, Save.weaponList.Count), (Save.chestCount, drawn.Distinct().Count()));
    }

    /// <summary>
    /// Each swap takes one piece out of the slots: two leave 3/5, which still counts, and three
    /// leave two pieces, which is below the lowest tier.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "Recruit's Kit 5/5")]
    [InlineData(2, 3, "Recruit's Kit 3/5")]
    [InlineData(3, 0, "None")]
    public void The_set_in_the_slots_is_shown_and_gives_no_bonus(int swaps, int tier, string summary)
    {
        for (var slot = 0; slot < swaps; slot++)
        {
            // Slots 0, 1 and 2 receive weapons 10, 20 and 30, which must be owned before they can
            // be equipped.
            Save.AddWeapon(10 + 10 * slot);
            Armoury.TryEquip(Save.weaponList[10 + 10 * slot], slot);
        }

        Open();
        game.Tap("Sets");

        Assert.Equal((tier, summary), (UIUnitScreen.instance.CheckSetEffect(0), Widgets.TextOf("SetInfo")));
        Assert.Equal(0, GameManager.instance.setAllDamage);
        // White marks a piece in a slot, Spare one that is owned but was swapped out, and black
        // one that is not owned, such as 74.
        Assert.Equal([swaps > 0 ? WeaponSetRow.Spare : Color.White, Color.Black], [TintOf(0), TintOf(74)]);

        static Color TintOf(int id) => Widgets.Require($"SetList/Weapon{id}/Image").Require<Image>().Color;
    }

    void Open() => game.Tap("Menu/Armoury");
}
