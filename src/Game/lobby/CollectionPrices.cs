namespace Vantor;

/// <summary>What heroes, equip slots and treasures cost. The file's keys are the fields.</summary>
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

    public static CollectionPrices Current => loaded ??= ContentLoader.Load(Read);

    internal static CollectionPrices Read(ContentLoader loader) => loader.Read<CollectionPrices>(File);
}
