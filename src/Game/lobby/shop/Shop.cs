/*
 * Loads the packs once, on first use of Current, and decides which can be bought or handed over.
 * TryBuy takes the gold and then passes the pack to TryDeliver, which can also be called alone for
 * a free delivery. One-time packs are remembered in four flags of the save, chosen by position in
 * bundles, so reordering that list would attach old flags to other packs.
 */
namespace Vantor;

/// <summary>The shop's packs and the rules of buying them. The file's keys are the fields.</summary>
public sealed class Shop
{
    public const string File = "db/ShopDB.json";

    static Shop? loaded;

    /// <summary>The first four can be had only once.</summary>
    public List<ShopPack> bundles = [];
    public List<ShopPack> rubyPacks = [], diamondPacks = [];

    public static Shop Current => loaded ??= ContentLoader.Load(Read);

    public IEnumerable<ShopPack> Packs => [.. bundles, .. rubyPacks, .. diamondPacks];

    static SaveDataManager Save => SaveDataManager.instance;

    public ShopPack? Find(string key) => Packs.FirstOrDefault(pack => pack.key == key);

    public bool IsOneTime(ShopPack pack) => bundles.IndexOf(pack) is >= 0 and < 4;

    public bool IsSoldOut(ShopPack pack) => IsOneTime(pack) && DeliveredFlag(pack);

    public bool IsOffered(ShopPack pack) => pack.onSale && !IsSoldOut(pack);

    /// <summary>
    /// The order matters: a sold-out pack is turned away before any gold is spent, and nothing is
    /// delivered unless the payment succeeded.
    /// </summary>
    public bool TryBuy(ShopPack pack) => IsOffered(pack) && Wallet.TrySpendGold(pack.price) && TryDeliver(pack);

    /// <summary>Hands over a pack's contents without asking its price.</summary>
    public bool TryDeliver(ShopPack pack)
    {
        if (IsSoldOut(pack)) return false;
        Wallet.Add(ref Save.goldCount, pack.gold);
        Wallet.Add(ref Save.chestCount, pack.rubies);
        Wallet.Add(ref Save.diamondCount, pack.diamonds);
        Wallet.Add(ref Save.inventoryCount, pack.inventory);
        if (IsOneTime(pack)) DeliveredFlag(pack) = true;
        Save.OnUpdateDB();
        return true;
    }

    internal static Shop Read(ContentLoader loader) => loader.Read<Shop>(File);

    /// <summary>
    /// Returns the field itself, so callers can both read and set it. A pack outside the first
    /// three bundles falls to package4, so ask IsOneTime first.
    /// </summary>
    ref bool DeliveredFlag(ShopPack pack)
    {
        switch (bundles.IndexOf(pack))
        {
            case 0: return ref Save.package1;
            case 1: return ref Save.package2;
            case 2: return ref Save.package3;
            default: return ref Save.package4;
        }
    }
}
