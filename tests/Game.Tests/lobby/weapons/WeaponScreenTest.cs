namespace Vantor.Tests;

/// <summary>A game with an empty inventory of hero weapons, for the tests of its screen.</summary>
public abstract class WeaponScreenTest
{
    protected WeaponScreenTest() => Save.heroWeaponList.Clear();

    protected HeadlessGame Game { get; } = new();

    protected SaveDataManager Save => Game.Save;

    protected IEnumerable<int> Owned => Save.heroWeaponList.Select(record => record.weaponIdx);

    protected UserSaveWeaponHeroData Give(int weaponIdx, string carrier = "")
    {
        var record = WeaponBag.Add(weaponIdx);
        record.heroIdx = carrier;
        return record;
    }

    protected void Open() => Game.Tap("Menu/Weapons");

    protected int Quest(QuestDef quest) => Save.questList[(int)quest];
}
