namespace Vantor;

public enum WeaponMergeKind { ByChance, Sure, Tutorial }

/// <summary>Turns two copies of a hero weapon into a random weapon of the next grade.</summary>
public static class WeaponMerge
{
    static SaveDataManager Save => SaveDataManager.instance;

    public static float Chance(WeaponGrade grade) => 0.5f - 0.04f * (int)grade + PerkManager.weaponUpgradePercent;

    /// <summary>The diamonds for a merge that cannot fail.</summary>
    public static int SurePrice(WeaponGrade grade) => (int)grade + 2;

    /// <summary>The other copies that a weapon could be merged with, in the order of the inventory.</summary>
    public static List<UserSaveWeaponHeroData> Partners(UserSaveWeaponHeroData origin) =>
        Save.heroWeaponList.FindAll(other => ArePair(origin, other));

    public static bool HasPartner(UserSaveWeaponHeroData origin) =>
        Save.heroWeaponList.Exists(other => ArePair(origin, other));

    /// <summary>Answers false, with nothing changed, unless both are an owned pair and the price is met.</summary>
    /// <param name="made">The new weapon; null after a failure, which costs the resource only.</param>
    public static bool TryMerge(
        UserSaveWeaponHeroData origin, UserSaveWeaponHeroData resource, WeaponMergeKind kind,
        out UserSaveWeaponHeroData? made)
    {
        made = null;
        var grade = origin.Grade();
        if (!Save.heroWeaponList.Contains(origin) || !Partners(origin).Contains(resource)) return false;
        if (kind == WeaponMergeKind.Sure && !Wallet.TrySpendDiamonds(SurePrice(grade))) return false;

        Save.questList[(int)QuestDef.WeaponMerge]++;
        Save.DeleteHeroWeapon(resource);
        if (Rng.Rules.Value() < Chance(grade) || kind != WeaponMergeKind.ByChance)
        {
            Save.DeleteHeroWeapon(origin);
            made = WeaponBag.Add(GoogleDataManager.instance.GetRandomWeapon(grade + 1));
            made.heroIdx = origin.heroIdx != "" ? origin.heroIdx : resource.heroIdx;
        }

        WeaponSets.Apply();
        return true;
    }

    static bool ArePair(UserSaveWeaponHeroData origin, UserSaveWeaponHeroData other) =>
        other.weaponIdx == origin.weaponIdx && other != origin && origin.Grade() < WeaponGrade.SSR;
}
