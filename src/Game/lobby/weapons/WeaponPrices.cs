namespace Vantor;

/// <summary>What weapons and the room for them cost in the lobby.</summary>
public sealed class WeaponPrices
{
    public const string File = "db/WeaponPrices.json";

    /// <summary>Rubies for a hero weapon of any grade.</summary>
    public int weaponChestCount;

    /// <summary>Rubies for a hero weapon of grade A or better.</summary>
    public int aGradeDraw;

    /// <summary>Rubies for a weapon of the armoury.</summary>
    public int armouryDraw;

    /// <summary>Diamonds for one more place in the inventory.</summary>
    public int inventorySlot;

    public static WeaponPrices Current => field ??= ContentLoader.Load(Read);

    internal static WeaponPrices Read(ContentLoader loader) => loader.Read<WeaponPrices>(File);
}
