namespace Vantor.Tests;

public sealed class ShopTests
{
    HeadlessGame game = new();

    SaveDataManager Save => game.Save;

    (int Gold, int Rubies, int Diamonds, int Room) Balances =>
        (Save.goldCount, Save.chestCount, Save.diamondCount, Save.inventoryCount);

    void Buy(string pack)
    {
        game.Tap($"{pack}/Button");
        game.Tap("MessagePopup/Ok");
    }

    [Fact]
    public void A_bundle_is_paid_and_delivered_once_for_good()
    {
        var bundle = Shop.Current.Find("Package1")!;
        (Save.goldCount, Save.chestCount, Save.diamondCount, Save.inventoryCount) = (2 * bundle.price, 0, 0, 0);
        var after = (bundle.price + 2000, 200, 10, 15);
        game.Tap("Menu/Shop");
        Buy("Package1");
        Assert.True(Widgets.IsShown("PackDelivered"));
        Assert.Equal(after, Balances);

        game = game.Restart();
        game.Tap("Menu/Shop");
        game.Tap("Package1/Button");
        UIShopScreen.instance.Package1();

        Assert.False(Widgets.IsShown("MessagePopup") || Shop.Current.TryBuy(Shop.Current.bundles[0]));
        Assert.Equal(after, Balances);
    }

    [Fact]
    public void A_pack_can_be_bought_again_while_the_gold_lasts_and_only_after_a_yes()
    {
        var pack = Shop.Current.Find("Gem2")!;
        (Save.goldCount, Save.diamondCount) = (3 * pack.price - 1, 0);
        game.Tap("Menu/Shop");
        game.Tap("DiamondTab");
        game.Tap("Gem2/Button");
        game.Back();
        Assert.Equal(0, Save.diamondCount);

        for (var i = 0; i < 2; i++)
        {
            Buy("Gem2");
            game.Tap("PackDelivered/Done");
        }

        Buy("Gem2");
        Assert.False(Widgets.IsShown("PackDelivered") || Shop.Current.TryBuy(pack));
        Assert.Equal((pack.price - 1, 50), (Save.goldCount, Save.diamondCount));

        game.Back();
        game.Tap("Menu/Shop");
        Assert.True(Widgets.IsShown("Package1"));
    }

    [Fact]
    public void Every_named_delivery_gives_its_own_pack_and_the_fifth_bundle_is_shown_but_cannot_be_bought()
    {
        Save.goldCount = 1_000_000;
        game.Tap("Menu/Shop");
        var cards = Widgets.Require("Bundles").Children.Where(card => game.CanTap($"{card.Name}/Button"));
        Assert.Equal(["Package1", "Package2", "Package3", "Package4", "Package5"], cards.Select(card => card.Name));
        Assert.Equal(
            ("Not for sale", false, "50 rubies\n1000 gold"),
            (Widgets.TextOf("Package5/Cost"), Widgets.IsUsable("Package5/Button"), ContentsOf("Package5")));
        game.Tap("Package5/Button");
        Assert.False(Widgets.IsShown("MessagePopup"));
        var held = Balances;
        Assert.False(Shop.Current.TryBuy(Shop.Current.Find("Package5")!));
        Assert.Equal(held, Balances);

        Assert.All(Shop.Current.Packs, pack =>
        {
            (Save.goldCount, Save.chestCount, Save.diamondCount, Save.inventoryCount) = (0, 0, 0, 0);
            typeof(UIShopScreen).GetMethod(pack.key)!.Invoke(UIShopScreen.instance, null);
            Assert.Equal((pack.gold, pack.rubies, pack.diamonds, pack.inventory), Balances);
        });
    }

    static string ContentsOf(string card)
    {
        var lines = Widgets.Require(card).Require("Contents").CollectInChildren<Label>([]);
        return string.Join('\n', lines.Select(line => line.PlainText));
    }

    [Fact]
    public void A_delivery_never_wraps_a_balance_and_shows_on_the_screen_below()
    {
        (Save.goldCount, Save.chestCount) = (int.MaxValue - 1, 0);
        game.Tap("Menu/Heroes");

        UIShopScreen.instance.Package5();

        Assert.Equal(int.MaxValue, Save.goldCount);
        Assert.True(Widgets.Require("DrawHero").Require<Button>().Interactable);
    }

    [Theory]
    [InlineData("English", false)]
    [InlineData("Korea", true)]
    public void The_legal_notice_is_for_Korea_alone(string language, bool shown)
    {
        Localization.SetLanguage(language);
        game.Tap("Menu/Shop");
        Assert.Equal(shown, game.CanTap("ShopScreen/Law"));
    }
}
