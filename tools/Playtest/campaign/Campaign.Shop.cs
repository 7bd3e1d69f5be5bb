namespace Vantor.Playtest;

sealed partial class Campaign
{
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
