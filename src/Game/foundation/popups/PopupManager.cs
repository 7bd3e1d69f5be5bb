namespace Vantor;

/// <summary>The shared message popup, which asks the player to confirm something.</summary>
public sealed partial class PopupManager : Component
{
    public static PopupManager instance = null!;

    public SceneObject popUpPanel = null!;
    public Label textName = null!;
    public Label textDesc = null!;
    public Label textDesc2 = null!;
    public Image Icon = null!;
    public SceneObject rubyPanel = null!;
    public SceneObject okBtn = null!;
    public SceneObject adBtn = null!;

    OnOkFunc? myfunc;

    /// <param name="func">Runs when the player confirms, and not when the popup is closed in any other way.</param>
    /// <param name="nRuby">A price to show beside the player's rubies; negative for none.</param>
    public void OnOpen(
        string name, string desc, string desc2 = "", OnOkFunc? func = null,
        bool isAd = false, int nRuby = -1, Sprite? icon = null)
    {
        UI.OpenPopup(popUpPanel);
        textName.Text = name;
        textDesc.Text = desc;
        textDesc2.Text = desc2;
        textDesc2.Owner.SetActive(desc2 != "");
        Icon.Sprite = icon;
        Icon.Owner.SetActive(icon is not null);
        okBtn.SetActive(!isAd);
        adBtn.SetActive(isAd);
        ShowPrice(nRuby);
        myfunc = func;
    }

    public void OnOpen(
        string name, string desc, string desc2, OnOkFuncInt? func, bool isAd, int nRuby, int param, Sprite? icon) =>
        OnOpen(name, desc, desc2, () => func?.Invoke(param), isAd, nRuby, icon);

    public void OnOk()
    {
        myfunc?.Invoke();
        OnCancle();
    }

    public void OnCancle() => popUpPanel.SetActive(false);

    protected override void OnCreate() => instance = this;

    void ShowPrice(int rubies)
    {
        rubyPanel.SetActive(rubies >= 0);
        okBtn.Term(rubies >= 0 ? "BtnBuy" : "BtnOk");
        if (rubies < 0) return;
        rubyPanel.SetText("Price", Localization.Format("RewardDesc2", rubies));
        rubyPanel.SetText("Owned", Localization.Format("RewardDesc3", SaveDataManager.instance.chestCount));
    }
}
