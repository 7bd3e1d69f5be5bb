/*
 * Presents the result of a battle and leads out of the stage. UpdateUI writes the verdict and
 * rebuilds both prize rows from the amounts and from the weapons held by RewardManager. Resume
 * hides the screen and then ends the stage. The isReward flag is raised in _Show and lowered in
 * OnDisable, which also empties the rows, so each showing needs its own UpdateUI.
 */
namespace Vantor;

/// <summary>Shows what a finished battle has paid. Closing it is the only way on, back to the lobby.</summary>
public sealed partial class UIRewardScreen : UIScreen<UIRewardScreen>
{
    public Label textLabel = null!;
    public SceneObject rewardPanel1 = null!, rewardPanel2 = null!;

    public override void _Show(float duration = FadeDuration)
    {
        BackbtnManager.instance.isReward = true;
        base._Show(duration);
    }

    /// <param name="chest">The rubies.</param>
    public void UpdateUI(int gold, int chest, int diamond, bool isWon)
    {
        textLabel.Text = isWon
            ? Localization.Get("clearText")
            : Localization.Format("clearTextWave", SpawnManager.GetCurrentWaveIndex());
        Owner.SetTerm("Title", isWon ? "RewardWon" : "RewardLost");
        Owner.SetSprite("Emblem", Sprite.Load(isWon ? "ui/trophy" : "ui/boss"));
        Owner.SetShown("Rays", isWon);

        ClearRows();
        AddCurrency(rewardPanel1, "Gold", "ui/gold", gold);
        // Rubies share the first row with the gold in endless mode, and the second row with
        // diamonds and weapons otherwise.
        AddCurrency(SpawnManager.IsEndlessMode() ? rewardPanel1 : rewardPanel2, "Rubies", "ui/ruby", chest);
        AddCurrency(rewardPanel2, "Diamonds", "ui/diamond", diamond);
        RewardManager.instance.rewardWeapon.ForEach(AddWeapon);

        // Comes after all the adding, since a row without children is hidden, and "RewardNone"
        // appears just when both are.
        rewardPanel1.SetActive(rewardPanel1.Children.Count > 0);
        rewardPanel2.SetActive(rewardPanel2.Children.Count > 0);
        Owner.SetShown("RewardNone", !rewardPanel1.ActiveSelf && !rewardPanel2.ActiveSelf);
    }

    public void OnPopupRewardPanel(int idx) => UIPopupRewardWeapon.instance.PopUpWeapon(idx);

    public void OnResumeButton()
    {
        Hide();
        GameManager.instance.EndStage();
    }

    protected override void OnDisable()
    {
        BackbtnManager.instance.isReward = false;
        ClearRows();
    }

    void ClearRows()
    {
        rewardPanel1.DestroyChildren();
        rewardPanel2.DestroyChildren();
    }

    void AddWeapon(int idx)
    {
        // An index outside the weapon list yields null and is skipped.
        if (Weapon_DB.GetList().ElementAtOrDefault(idx) is null) return;
        rewardPanel2.WithChildren(WeaponSlot().ShowWeapon(idx).OnClick(() => OnPopupRewardPanel(idx)));
    }

    static void AddCurrency(SceneObject row, string name, string icon, int amount)
    {
        // An amount of zero or less gets no slot.
        if (amount > 0) row.WithChildren(CurrencySlot(name, icon).Text($"x {amount.ToText()}"));
    }
}
