/*
 * Checks the weapon list, the sale, the purchase of room and the set bonus, each against the save
 * data and mostly through the screen. Give puts a weapon straight into the bag, with a carrier if
 * one is named, so a test stocks the inventory first and then opens the screen.
 */
namespace Vantor.Tests;

public sealed class WeaponInventoryTests : WeaponScreenTest
{
    [Fact]
    public void The_best_weapons_come_first_and_pairs_below_the_top_grade_are_marked()
    {
        foreach (var id in (int[])[12, 65, 3, 12, 65]) Give(id);
        Open();

        Assert.Equal(["65", "65", "12", "12", "3"], Widgets.Shown("List/Name").Select(SlotOf));
        // Only the 12s are marked: the 65s are a pair too but already have the top grade, and the
        // 3 has no twin.
        Assert.Equal(["12", "12"], Widgets.Shown("List/Merge").Select(SlotOf));
        Assert.False(Widgets.IsShown("List/Circle"));
        Assert.Equal("5 / 10", Widgets.TextOf("Capacity"));

        Game.Tap("List/65");
        Assert.False(Widgets.IsShown("LevelUpButton"));
        // Weapon 3 does offer the button, yet without a second copy the tap opens no panel.
        Game.Tap("List/3");
        Game.Tap("LevelUpButton");
        Assert.False(Widgets.IsShown("MergePanel"));

        // A slot is named after its weapon's id, and the name and mark widgets sit directly below
        // it.
        static string SlotOf(Widget part) => part.Owner.Parent!.Name;
    }

    /// <summary>
    /// Weapon 12 sells without a question until a hero carries it, while 20 and 74 ask even with no
    /// carrier. The carrier does not change the price.
    /// </summary>
    [Theory]
    [InlineData(12, "", 4, false)]
    [InlineData(12, "orc1", 4, true)]
    [InlineData(20, "", 6, true)]
    [InlineData(74, "", 14, true)]
    public void A_sale_pays_once_and_asks_first_about_a_precious_weapon(int id, string carrier, int price, bool asks)
    {
        var record = Give(id, carrier);
        Save.chestCount = 0;
        Open();
        Game.Tap($"List/{id}");
        Assert.Equal($"X{price}", Widgets.TextOf("SellButton/Cost"));

        Game.Tap("SellButton");
        if (asks)
        {
            Game.Tap("Keep");
            Assert.Equal([id], Owned);
            Game.Tap("SellButton");
            Game.Tap("ButtonSell");
        }

        // The screen has sold this record already, so a second sale must be refused and add no
        // rubies.
        Assert.False(WeaponBag.TrySell(record));
        Assert.Equal(price, Save.chestCount);
        Assert.False(Widgets.IsShown("Weapons/Details") || Widgets.IsShown("SellPopup"));
        Assert.True(Widgets.IsShown("List/Empty"));
    }

    [Fact]
    public void Room_costs_three_diamonds_a_place()
    {
        // Five diamonds buy one place and leave two, so the second tap and the direct call are
        // both refused.
        Save.diamondCount = 5;
        Open();
        Game.Tap("AddSlot");
        Game.Tap("AddSlot");

        Assert.False(WeaponBag.TryBuySlot());
        Assert.Equal(("0 / 11", 2, 1), (Widgets.TextOf("Capacity"), Save.diamondCount, Save.diaUseCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_set_bonus_goes_with_a_piece_that_is_sold_or_merged(bool sells)
    {
        // Weapons 0, 1 and 2 in the hands of three carriers make up a set. Losing the first must
        // clear the bonus inside the sale or merge itself, as the test does not call Apply again.
        var piece = Give(0, "orc1");
        Give(1, "elf1");
        Give(2, "human1");
        WeaponSets.Apply();
        Assert.True(GameManager.instance.setAllDamage > 0);

        Assert.True(
            sells ? WeaponBag.TrySell(piece) : WeaponMerge.TryMerge(piece, Give(0), WeaponMergeKind.Sure, out _));
        Assert.Equal(0, GameManager.instance.setAllDamage);
    }
}
