/*
 * Shows the set bonuses that carried weapons give, as a summary in the footer and as a popup
 * listing the sets. UpdateSlot refreshes the summary, while OnOpenSetInfo builds the popup's rows
 * anew at each opening.
 */
namespace Vantor;

public sealed partial class UIWeaponScreen
{
    /// <summary>The summary of the bonuses in force.</summary>
    public Label setInfo = null!;

    /// <summary>The popup that lists all sets.</summary>
    public SceneObject setInfoSlot = null!;
    public ListView setInfoPanel = null!;

    public void UpdateSetInfo()
    {
        var lines = WeaponSets.Apply().ConvertAll(set => WeaponSets.Describe(set.Group, set.Tier));
        setInfo.Text = lines.Count > 0 ? string.Join('\n', lines) : Localization.Get("HeroSetsNone");
        setInfo.Color = lines.Count > 0 ? Palette.Good : Palette.Muted;
    }

    public int CheckSetEffect(int group) => WeaponSets.CarriedTier(group);

    public void OnOpenSetInfo()
    {
        AudioManager.OnPopupPanel();
        UITutorial.Explain(setInfoSlot);
        UI.OpenPopup(setInfoSlot);
        // Rows are added at each opening, so without this they would pile up.
        setInfoPanel.Clear();
        for (var group = 0; group < WeaponSets.Count; group++)
            setInfoPanel.Add(WeaponSetRow.Create(group, CheckSetEffect(group), TintOfPiece, OpenWeaponInfo));
    }

    public void CloseSetInfo() => UI.ClosePopup(setInfoSlot);

    public void OpenWeaponInfo(int idx) => UIWeaponPopup.instance.PopUpWeapon(idx);

    /// <summary>
    /// The order of the tests matters: a weapon that is carried is also owned, so it must be found
    /// carried first to come out white. Owned but not carried gives Spare, and not owned gives
    /// black.
    /// </summary>
    static Color TintOfPiece(int weaponIdx) =>
        WeaponSets.IsCarried(weaponIdx) ? Color.White
        : Save.heroWeaponList.Exists(weapon => weapon.weaponIdx == weaponIdx) ? WeaponSetRow.Spare
        : Color.Black;
}
