namespace Vantor;

// The slots' sets are shown for the collector's sake: only weapons that heroes carry give a set's bonus.
public sealed partial class UIUnitScreen
{
    public int CheckSetEffect(int group) => WeaponSets.Tier(Armoury.SlottedPieces(group));

    public void OnOpenSetInfo()
    {
        AudioManager.OnPopupPanel();
        UI.OpenPopup(setInfoSlot);
        setInfoPanel.Clear();
        var onTap = UIWeaponPopup.instance.PopUpWeapon;
        for (var group = 0; group < WeaponSets.Count; group++)
            setInfoPanel.Add(WeaponSetRow.Create(group, CheckSetEffect(group), TintOf, onTap));
    }

    public void CloseSetInfo() => UI.ClosePopup(setInfoSlot);

    static Color TintOf(int weaponIdx) => Save.FindWeaponWithIdx(weaponIdx) switch
    {
        null or { level: < 1 } => Color.Black,
        { slotIdx: < 0 } => WeaponSetRow.Spare,
        _ => Color.White,
    };

    // In five slots, only one set can reach a tier.
    void UpdateSetInfo()
    {
        var reached = Enumerable.Range(0, WeaponSets.Count).Where(group => CheckSetEffect(group) > 0);
        setInfo.Text(reached.Select(Summary).FirstOrDefault(Localization.Get("HeroSetsNone")));

        static string Summary(int group) =>
            $"{WeaponSets.Sample(group).groupName} {Armoury.SlottedPieces(group)}/{WeaponSets.FullTier}";
    }
}
