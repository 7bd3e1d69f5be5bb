/*
 * Tests the shop's prices and packs after they are read through the shared loader, so that a fault
 * can be traced to its file and field.
 */
namespace Vantor;

public sealed partial class ContentCheck
{
    void CheckPrices()
    {
        var prices = CollectionPrices.Read(loader);
        // Prices from an unreadable file would only repeat that file's own fault.
        if (IsReadable(CollectionPrices.File))
        {
            NeedPositive(
                prices, "randomHeroPrice", "weaponCountCount", "maxWeaponCount", "diamondCount",
                "weaponChestCount", "aGradeDraw", "armouryDraw", "inventorySlot");
        }

        var packs = Shop.Read(loader).Packs.ToList();
        NeedUnique(packs, "key", pack => pack.key);
        foreach (var pack in packs)
        {
            NeedTerm(pack.NameTerm, pack, "key");
            NeedNotNegative(pack, "gold", "rubies", "diamonds", "inventory");
            // Equal is not enough: 500 gold at a price of 500 is a fault.
            Need(pack.price > pack.gold, pack, "price", "must be more than the gold that the pack holds");
        }
    }
}
