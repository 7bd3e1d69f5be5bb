/*
 * Opens a lobby screen for each menu button; for treasures, shop and farm it then passes the
 * screen's owner to UITutorial.Explain.
 */
namespace Vantor;

/// <summary>The lobby's menu, whose buttons open its screens.</summary>
public sealed partial class UIMainBtn : Component
{
    public void OnBtnPlay() => UIStageScreen.Show();

    /// <summary>
    /// Needs no Explain here, because that screen calls it in its own _Show.
    /// </summary>
    public void OnBtnWeapon() => UIWeaponScreen.Show();

    public void OnPreasure()
    {
        UIPreasureScreen.Show();
        UITutorial.Explain(UIPreasureScreen.instance.Owner);
    }

    public void OnShop()
    {
        // Goes through the instance instead of Show, because the panel to open is passed along.
        UIShopScreen.instance.OpenShopPanel(0);
        UITutorial.Explain(UIShopScreen.instance.Owner);
    }

    public void OnFarm()
    {
        UIFarmScreen.Show();
        UITutorial.Explain(UIFarmScreen.instance.Owner);
    }

    public void OnHeroWeapon() => UIHeroWeaponScreen.Show();

    public void OnBtnUnit() => UIUnitScreen.Show();

    public void OnSetting() => UISettingScreen.Show();
}
