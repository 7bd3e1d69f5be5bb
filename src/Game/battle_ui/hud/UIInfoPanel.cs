namespace Vantor;

/// <summary>The rules of merging with the player's present chances. The battle runs on behind it.</summary>
public sealed partial class UIInfoPanel : UIScreen<UIInfoPanel>
{
    public Label text1 = null!, text2 = null!, text3 = null!, text4 = null!, text5 = null!;

    ListView scroll = null!;

    public override void _Show(float duration = FadeDuration)
    {
        UpdateUI();
        base._Show(duration);
    }

    public void UpdateUI()
    {
        text1.Text = Localization.Format("Info1", Percent(PerkManager.countRandomWeapon + UnitTower.WeaponCarryChance));
        text2.Text = Localization.Get("Info2");
        text3.Text = Localization.Format("Info3", Percent(PerkManager.MergeLevelUpPercent));
        text4.Text = Localization.Format("Info4", Percent(PerkManager.LevelUpPercent));
        text5.Text = Localization.Format("Info5", Percent(PerkManager.RandomLevelUpPercent));
        scroll.View.Offset = default;
    }

    public void OnResumeButton() => Hide();

    // A chance above 1 is a certainty, and reads as one.
    static string Percent(float chance) => (Math.Min(chance, 1) * 100).ToText("G7");
}
