/*
 * Offers one method without parameters per pack, each using its own name as the pack's key, so
 * renaming a method changes which pack it finds. Deliver looks the key up and, on success, shows
 * the same result as a purchase.
 */
namespace Vantor;

// Hands over a pack as a purchase would, but free of charge.
public sealed partial class UIShopScreen
{
    public void Package1() => Deliver(nameof(Package1));
    public void Package2() => Deliver(nameof(Package2));
    public void Package3() => Deliver(nameof(Package3));
    public void Package4() => Deliver(nameof(Package4));
    public void Package5() => Deliver(nameof(Package5));

    public void Weapon1() => Deliver(nameof(Weapon1));
    public void Weapon2() => Deliver(nameof(Weapon2));
    public void Weapon3() => Deliver(nameof(Weapon3));
    public void Weapon4() => Deliver(nameof(Weapon4));
    public void Weapon5() => Deliver(nameof(Weapon5));

    public void Gem1() => Deliver(nameof(Gem1));
    public void Gem2() => Deliver(nameof(Gem2));
    public void Gem3() => Deliver(nameof(Gem3));

    /// <summary>
    /// An unknown key or a one-time pack already delivered ends here silently, without a popup.
    /// </summary>
    void Deliver(string key)
    {
        if (Shop.Current.Find(key) is { } pack && Shop.Current.TryDeliver(pack)) OnComplete(pack);
    }
}
