/*
 * Draws weapons in bulk through WeaponDraw and one by one through the screen's buttons, and checks
 * odds, payment, counters and the inventory limit. The base class supplies the game, an empty
 * inventory and the helpers Open, Owned and Quest.
 */
namespace Vantor.Tests;

public sealed class WeaponDrawTests : WeaponScreenTest
{
    [Theory]
    [InlineData(WeaponDrawKind.Normal, 75)]
    [InlineData(WeaponDrawKind.AGrade, 55)]
    public void Weapons_come_at_the_odds_that_the_popup_shows(WeaponDrawKind kind, int differentWeapons)
    {
        // The rubies pay for exactly Odds.Draws draws, so the loop below ends when TryDraw returns
        // null for want of money.
        Save.chestCount = Odds.Draws * WeaponDraw.Price(kind);
        Open();
        Game.Tap("Odds");

        var drawn = new List<UserSaveWeaponHeroData>();
        while (WeaponDraw.TryDraw(kind) is { } record)
        {
            drawn.Add(record);
            /// <summary>
            /// Emptying the list keeps the inventory from filling up and ending the loop early; the
            /// drawn list still holds the records.
            /// </summary>
            Save.heroWeaponList.Clear();
        }

        Assert.Equal((Odds.Draws, differentWeapons), (drawn.Count, drawn.DistinctBy(it => it.weaponIdx).Count()));
        foreach (var grade in Enum.GetValues<WeaponGrade>())
            Odds.AssertAsShown($"OddsPopup/{grade}/{kind}", drawn.Count(it => it.Grade() == grade));
    }

    [Fact]
    public void The_player_draws_again_from_the_result_until_the_rubies_run_out()
    {
        // One ruby short of three prices pays for two draws. DrawA costs more than this balance,
        // so its tap gives nothing, and the third normal draw is refused.
        Save.chestCount = 3 * CollectionPrices.Current.weaponChestCount - 1;
        Open();
        Game.Tap("Weapons/DrawA");
        Assert.Empty(Owned);

        Game.Tap("Weapons/Draw");
        Game.Tap("DrawResult/Draw");
        Game.Tap("DrawResult/Draw");
        Assert.Equal(Weapon_DB.GetItem(Owned.Last())!.name, Widgets.TextOf("DrawResult/Name"));
        Assert.Equal((2, 2, 2), (Owned.Count(), Save.gemUseCount, Quest(QuestDef.WeaponBuy)));

        Game.Back();
        Assert.False(Widgets.IsShown("DrawResult"));
        Assert.Equal(2, Widgets.Shown("List/Circle").Count());
        Game.Tap($"List/{Owned.First()}");
        Assert.Single(Widgets.Shown("List/Circle"));
    }

    [Fact]
    public void The_free_draw_counts_and_a_full_inventory_stops_every_draw()
    {
        (Save.chestCount, Save.inventoryCount) = (120, 1);
        Open();
        // The tutorial draw leaves the 120 rubies alone but still raises both counters, and its
        // weapon takes the only place.
        UIHeroWeaponScreen.instance.OnSelectPurchaseWeapon(isTutorial: true);
        Game.Tap("DrawResult/Ok");

        Game.Tap("Weapons/Draw");
        Game.Tap("FullPopup/Close");
        Game.Tap("Weapons/DrawA");
        Game.Tap("FullPopup/Shop");

        Assert.True(UIShopScreen.IsShown);
        Assert.Equal((1, 120, 1, 1), (Owned.Count(), Save.chestCount, Save.gemUseCount, Quest(QuestDef.WeaponBuy)));
    }
}
