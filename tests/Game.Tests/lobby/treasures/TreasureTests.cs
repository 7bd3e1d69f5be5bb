/*
 * Plays the treasure draw through the lobby's buttons and through direct calls to TreasureDraw and
 * UIPreasureScreen, then compares the save data with the texts on the widgets. xUnit builds a new
 * instance for each test case, so each one starts with its own HeadlessGame. Save is a shortcut to
 * that game's save data, which the tests fill before they open the screen.
 */
namespace Vantor.Tests;

public sealed class TreasureTests
{
    readonly HeadlessGame game = new();

    SaveDataManager Save => game.Save;

    [Fact]
    public void The_price_rises_with_the_fifteenth_owned_level_and_the_draw_checks_it()
    {
        var price = CollectionPrices.Current.diamondCount;
        // Fifteen draws at the old price leave exactly one price, which is one diamond short of
        // the raised cost.
        Save.diamondCount = 16 * price;
        game.Tap("Menu/Treasures");
        game.Tap("DrawTreasure");

        // DrawTreasure made the first draw, so these fourteen taps bring the count to fifteen.
        for (var draws = 1; draws < 15; draws++)
        {
            Assert.Equal($"x {price}", Widgets.TextOf("Again/Cost"));
            game.Tap("TreasureDrawn/Again");
        }

        UIPreasureScreen.instance.GetRandomPreasure();
        Assert.Equal($"x {price + 1}", Widgets.TextOf("Again/Cost"));
        Assert.Equal((price, 15, 15), (Save.diamondCount, Save.diaUseCount, TreasureDraw.LevelsOwned));
    }

    [Fact]
    public void Draws_fill_every_treasure_to_its_maximum_and_then_take_nothing()
    {
        var perks = PerkManager.GetPerkList();
        Save.diamondCount = 1_000_000;
        for (var i = perks.Sum(perk => perk.maxLevel); i > 0; i--) TreasureDraw.TryDraw();
        var diamonds = Save.diamondCount;

        Assert.Null(TreasureDraw.TryDraw());
        Assert.Equal(diamonds, Save.diamondCount);
        Assert.All(perks, perk => Assert.Equal(perk.maxLevel, Save.GetPerkLevel(perk.prefabID)));
        game.Tap("Menu/Treasures");
        Assert.False(Widgets.IsShown("DrawTreasure"));
        Assert.Equal("Max", Widgets.TextOf("Item3/Lv"));

        // With the other treasures full, lifting the limit of index 3 leaves the draw a single
        // possible result.
        perks[3].maxLevel = -1;
        Assert.Equal(3, TreasureDraw.TryDraw());
    }

    /// <summary>
    /// A gain below 1 is told in percent: 0.05 at level 3 gives 15. The popup keeps 1.25 where the
    /// shelf tells 1, and 2.8 at level 2 makes 5.6, which the popup cuts to 5 and the shelf rounds
    /// to 6. Level 0 tells the bonus of level 1.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 3, "15", "15")]
    [InlineData(0.0125f, 1, "1.25", "1")]
    [InlineData(2.8f, 2, "5", "6")]
    [InlineData(0.05f, 0, "5", "5")]
    public void Popup_and_shelf_tell_the_bonus_at_the_owned_level(float gain, int level, string won, string told)
    {
        const int Clover = 3;
        PerkManager.GetPerkFromList(Clover).gain = gain;
        for (var i = 0; i < level; i++) Save.AddPerkItem(Clover);
        game.Tap("Menu/Treasures");

        game.Tap($"Item{Clover}");
        UIPreasureScreen.instance.PopupPanel(Clover);

        Assert.Equal(Localization.Format("ID_PREASUREDesc3", told), Widgets.TextOf("Info/Desc"));
        Assert.Equal(Localization.Format("ID_PREASUREDesc3", won), Widgets.TextOf("TreasureDrawn/Desc"));
    }
}
