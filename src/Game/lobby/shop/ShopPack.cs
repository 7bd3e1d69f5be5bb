namespace Vantor;

/// <summary>Something that the shop sells for lobby gold.</summary>
public sealed class ShopPack
{
    /// <summary>After "Shop", the term of the pack's name.</summary>
    public string key = "";
    public Sprite? icon;
    public int price;

    /// <summary>False shows the pack on its shelf without a way to buy it: it can only be given.</summary>
    public bool onSale = true;

    public int gold, rubies, diamonds;

    /// <summary>Room for so many more weapons.</summary>
    public int inventory;

    public string NameTerm => $"Shop{key}";

    /// <summary>What the pack holds, in the order in which it is listed. Each term takes the amount.</summary>
    public IEnumerable<(string Term, string Icon, int Amount)> Contents =>
        new (string, string, int Amount)[]
        {
            ("shopDiamond", "ui/diamond", diamonds),
            ("shopRuby", "ui/ruby", rubies),
            ("shopGold", "ui/gold", gold),
            ("shopInven", "ui/bag", inventory),
        }.Where(line => line.Amount > 0);
}
