/*
 * Builds the popup that shows a won weapon, fills it, and makes the priced buttons that draw one.
 * Layout names the parts "Card" and "Rays", and Present finds them by those names, so both must
 * change together. One laid-out popup can be presented again and again, since each call overwrites
 * the weapon, the tint and the picture's scale.
 */
namespace Vantor;

/// <summary>The popup that presents a weapon just won, and the buttons that draw one.</summary>
public static class WeaponPrize
{
    const float StartScale = 0.85f;
    const float SpringSeconds = 0.8f;
    const float PictureSize = 200;

    /// <param name="buttons">They stand beside "Ok".</param>
    public static SceneObject Layout(
        string name, string titleTerm, Action onClose, bool withLevel, params SceneObject[] buttons) =>
        Popup(name, titleTerm, onClose, width: 560,
                Stack(
                    Stack(PrizeRays("Rays", 400)).Size(PictureSize).Pin(Anchor.Top),
                    WeaponCard.Large("Card", withLevel, pictureSize: PictureSize)).Pad(new Insets(Top: Space.XL)),
                ButtonRow([Button("Ok", Tone.Green, "BtnOk").OnClick(onClose), .. buttons]))
            .Punched(OpeningPunch.Result, StartScale);

    /// <summary>
    /// The index must exist in Weapon_DB, because the grade that tints the rays is read without a
    /// null check.
    /// </summary>
    public static void Present(SceneObject popup, int weaponIdx, int? level = null)
    {
        popup.Require("Card").ShowWeapon(weaponIdx, level);
        popup.Require("Rays").Tint(Weapon_DB.GetItem(weaponIdx)!.grade.TextColor());
        UI.OpenPopup(popup);
        AudioManager.OnWeaponBuy();

        var picture = popup.Require("Card/Icon");
        // A second draw can come within the 0.8 seconds of the spring, so the old tween is stopped
        // before the scale drops to 0.2 again.
        Tween.StopAll(picture);
        picture.LocalScale = new(0.2f);
        Tween.Scale(picture, Vector3.One, SpringSeconds).Eased(Ease.OutElastic).Unscaled();
    }

    public static SceneObject DrawButton(string name, PanelStyle tone, string term, int rubies)
    {
        var button = PriceButton(name, tone, term, "ui/ruby");
        button.SetText("Cost", rubies.ToText());
        return button;
    }
}
