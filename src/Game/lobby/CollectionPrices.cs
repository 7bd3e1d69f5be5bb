namespace Vantor;

/// <summary>What heroes, weapons, room for them and treasures cost. The file's keys are the fields.</summary>
public sealed class CollectionPrices
{
    public const string File = "db/CollectionDB.json";

    static CollectionPrices? loaded;

    /// <summary>Rubies for a hero draw.</summary>
    public int randomHeroPrice;

    /// <summary>Diamonds for the first equip slot that is bought.</summary>
    public int weaponCountCount;

    /// <summary>The most equip slots that can be had without perks.</summary>
    public int maxWeaponCount;

    /// <summary>Diamonds for a treasure draw while the player has few treasures.</summary>
    public int diamondCount;

    /// <summary>Rubies for a hero weapon of any grade.</summary>
    public int weaponChestCount;

    /// <summary>Rubies for a hero weapon of grade A or better.</summary>
    public int aGradeDraw;

    /// <summary>Rubies for a weapon of the armoury.</summary>
    public int armouryDraw;

    /// <summary>Diamonds for one more place in the inventory.</summary>
    public int inventorySlot;

    public static CollectionPrices Current => loaded ??= ContentLoader.Load(Read);

    internal static CollectionPrices Read(ContentLoader loader) => loader.Read<CollectionPrices>(File);
}
