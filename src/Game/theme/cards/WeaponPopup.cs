/*
 * CardPopup builds the window and keeps its card in weaponInfoPanel, which ShowCard fills before
 * showing the screen, so the layout has to be built before ShowCard is called.
 */
namespace Vantor;

/// <summary>A popup that shows one weapon on a card.</summary>
public abstract class WeaponPopup<TSelf> : UIScreen<TSelf> where TSelf : WeaponPopup<TSelf>
{
    public SceneObject weaponInfoPanel = null!;

    public void OnResumeButton() => Hide();

    protected void ShowCard(int weaponIdx, int? level = null)
    {
        weaponInfoPanel.ShowWeapon(weaponIdx, level);
        _Show();
    }

    protected SceneObject CardPopup(string name, bool withLevel) =>
        Popup(name, "WeaponInfoTitle", OnResumeButton, width: 420,
            WeaponCard.Large("Card", withLevel, withFactors: true).Ref(out weaponInfoPanel));
}
