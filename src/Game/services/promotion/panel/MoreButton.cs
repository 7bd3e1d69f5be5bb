/*
 * Carries out a click on a panel button according to _type, which the panel's layout sets;
 * packageInfo matters for GAME alone and is refilled whenever the panel is enabled.
 */
using Vantor;

namespace Zelk;

/// <summary>A button of the cross-promotion panel.</summary>
public sealed class MoreButton : Component
{
    /// <summary>
    /// START also serves the Close picture, since both just close the panel.
    /// </summary>
    public enum MOREBUTTON_TYPE { GAME, MORE, START }

    public MOREBUTTON_TYPE _type;
    public string packageInfo = "";
    public Image _imgShadow = null!;
    public Image _imgIcon = null!;
    public Image _imgGotIt = null!;

    public void OnClick()
    {
        if (_type == MOREBUTTON_TYPE.GAME) MoreManager.openMoregameUrl(packageInfo);
        else if (_type == MOREBUTTON_TYPE.MORE) MoreManager.openMoregameDeveloperPage();
        else Owner.GetInParents<UIMoregames>()!.Close();
    }
}
