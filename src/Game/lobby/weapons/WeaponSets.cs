namespace Vantor;

/// <summary>The rule of weapon sets: three different pieces give a bonus, and all five a greater one instead.</summary>
public static class WeaponSets
{
    public const int Count = WeaponBands.WeaponCount / WeaponBands.SetSize;
    public const int LowTier = 3, FullTier = WeaponBands.SetSize;

    static GoogleDataManager Tables => GoogleDataManager.instance;

    public static IEnumerable<int> Pieces(int group) => Enumerable.Range(group * FullTier, FullTier);

    /// <summary>The piece that stands for the set's name and grade.</summary>
    public static Weapon Sample(int group) => Weapon_DB.GetItem(Pieces(group).Last())!;

    /// <summary>The tier that so many different pieces reach: 5, 3 or 0.</summary>
    public static int Tier(int pieces) => pieces == FullTier ? FullTier : pieces < LowTier ? 0 : LowTier;

    public static float Bonus(int group, int tier) =>
        (tier == FullTier ? Tables.weaponSetValue2 : Tables.weaponSetValue1)[group]
        * (1 + Tables.GradeFactor3 * (int)Sample(group).grade);

    public static string Describe(int group, int tier) =>
        GoogleDataManager.GetWeaponSetDesc(Tables.weaponSetType[group], Bonus(group, tier));

    /// <summary>The tier that the weapons on the player's heroes reach together.</summary>
    public static int CarriedTier(int group) => Tier(Pieces(group).Count(IsCarried));

    public static bool IsCarried(int weaponIdx) =>
        SaveDataManager.instance.heroWeaponList.Exists(it => it.weaponIdx == weaponIdx && it.heroIdx != "");

    /// <summary>Makes the battle's set totals what the carried weapons give, and answers the sets that count.</summary>
    public static List<(int Group, int Tier)> Apply()
    {
        var reached = Enumerable.Range(0, Count).Select(group => (Group: group, Tier: CarriedTier(group)))
            .Where(set => set.Tier > 0).ToList();
        GameManager.instance.ClearSetValue();
        foreach (var (group, tier) in reached)
            GameManager.instance.UpdateSetValue(Tables.weaponSetType[group], Bonus(group, tier));
        return reached;
    }
}
