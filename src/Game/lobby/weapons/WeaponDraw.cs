namespace Vantor;

public enum WeaponDrawKind { Normal, AGrade, Tutorial }

/// <summary>Buys random hero weapons for rubies.</summary>
public static class WeaponDraw
{
    public static int Price(WeaponDrawKind kind) => kind switch
    {
        WeaponDrawKind.Normal => CollectionPrices.Current.weaponChestCount,
        WeaponDrawKind.AGrade => CollectionPrices.Current.aGradeDraw,
        _ => 0,
    };

    /// <summary>The share of such draws, from 0 to 1, that give a weapon of the grade.</summary>
    public static float Odds(WeaponDrawKind kind, WeaponGrade grade)
    {
        var rows = GoogleDataManager.instance.weaponLevelupData.dataArray;
        var share = rows[(int)grade].percent;
        if (kind != WeaponDrawKind.AGrade) return share;
        return grade < WeaponGrade.A ? 0 : share / rows.Skip((int)WeaponGrade.A).Sum(row => row.percent);
    }

    /// <summary>The new weapon; null, with nothing changed, when room or rubies are short.</summary>
    public static UserSaveWeaponHeroData? TryDraw(WeaponDrawKind kind)
    {
        if (WeaponBag.IsFull || !Wallet.TrySpendRubies(Price(kind))) return null;
        SaveDataManager.instance.questList[(int)QuestDef.WeaponBuy]++;
        return WeaponBag.Add(GoogleDataManager.instance.GetRandomWeapon(isA: kind == WeaponDrawKind.AGrade));
    }
}
