/*
 * Runs the ruby-priced boosts of a battle. InitRound resets the three presents, and AfterRound may
 * bring one of them back. A press on a present only opens a popup through Confirm, which carries
 * the matching On…Reward method as its callback. That method goes through Claim, which checks the
 * rubies, hands the boost over and only then takes the price. The presents keep their own counts,
 * and UpdateButton matches the buttons to the rubies left.
 */
namespace Vantor;

/// <summary>The three presents beside the battlefield: a hero, gold and a new roll of the board, for rubies.</summary>
public sealed partial class AdRewardPanel : Component
{
    const int BaseGold = 40;
    const int LastWaveRow = 49;

    public static AdRewardPanel instance = null!;

    public Present unitReward = new(), energyReward = new(), randomReward = new();

    /// <summary>A present that has been offered this often since its last claim is not offered again.</summary>
    public int maxLv;

    /// <summary>The chance that a hero who is rolled anew rises by a class.</summary>
    public float randomLevelUpFactor;

    public Present[] Presents => [unitReward, energyReward, randomReward];

    public void InitRound()
    {
        foreach (var present in Presents) present.Reset();
        UpdateButton();
    }

    /// <summary>Offers at most one present again, by chance.</summary>
    public void AfterRound()
    {
        List<Present> candidates = [];
        Consider(unitReward, PerkManager.BluePreasentPercent);
        Consider(energyReward, PerkManager.RedPreasentPercent);
        Consider(randomReward, 0);
        if (candidates.Count == 0) return;

        AudioManager.OnGetItem();
        Rng.Rules.Pick(candidates).Offer();

        void Consider(Present present, float bonus)
        {
            // Count starts at 1 and grows with each claim, so with a maxCount of 3 a present can
            // return after the first claim but not after the second. Level grows with each offer
            // and falls to 0 on a claim.
            var isDue = present.Count < present.maxCount && present.Level < maxLv;
            if (isDue && Rng.Rules.Chance(present.getPercent + bonus)) candidates.Add(present);
        }
    }

    public void UnitReward() => Confirm(unitReward, OnUnitReward);

    public void EnergyReward() => Confirm(energyReward, OnEnergyReward);

    public void RandomReward() => Confirm(randomReward, OnUpgradeReward);

    public void OnUnitReward() => Claim(unitReward, () =>
    {
        // Null ends the claim here without a message from this class, and nothing is paid.
        if (!UIRandomUnitScreen.CheckRoom()) return null;
        // Reads the row after the current wave, held within the table: index 10 reads row 11, and
        // 49 or more stays on row 49.
        var row = Math.Clamp(SpawnManager.GetCurrentWaveIndex() + 1, 0, LastWaveRow);
        var level = GoogleDataManager.instance.waveInfoList[row].randomUnitLv;
        var offered = UnitManager.instance.PopupRandomUnitPanel(level);
        return offered ? Localization.Get("PopupMsg8") : Refuse("PresentNoRoster");
    });

    public void OnEnergyReward() => Claim(energyReward, () =>
    {
        var wave = SpawnManager.GetCurrentWaveIndex();
        // With a perk of 0, wave 10 and level 2 this gives 40 + 1 * 10 * 2 = 60. Before the first
        // offer the level is 0, so just the base is paid. The cast drops any fraction.
        var gold = (int)(BaseGold + (PerkManager.AdRewardEnergy + 1) * wave * energyReward.Level);
        RscManager.GainGold(gold);
        return Localization.Format("PopupMsg9", gold);
    });

    public void OnUpgradeReward() => Claim(randomReward, () =>
    {
        if (TowerManager.GetActiveTowerList().Count == 0) return Refuse("PresentNoHeroes");
        AudioManager.instance.offUnitSound = true;
        UnitManager.instance.RandomAllUnitUpgrade(randomLevelUpFactor);
        AudioManager.instance.offUnitSound = false;
        return Localization.Get("PopupMsg10");
    });

    public void UpdateButton()
    {
        foreach (var present in Presents) present.Button.Require<Button>().Interactable = present.IsAffordable;
    }

    protected override void OnCreate() => instance = this;

    static string? Refuse(string term)
    {
        GameControl.InvalidAction(Localization.Get(term));
        return null;
    }

    void Confirm(Present present, OnOkFunc claim)
    {
        AudioManager.OnPopupPanel();
        PopupManager.instance.OnOpen(
            Localization.Get(present.title),
            Localization.Get(present.desc),
            Localization.Format(present.desc2, (randomLevelUpFactor * 100).ToText("f1")),
            claim,
            nRuby: present.price,
            icon: present.sprite);
    }

    /// <param name="give">Hands the boost over and answers the news; null when there is nothing to give.</param>
    void Claim(Present present, Func<string?> give)
    {
        AudioManager.OnButtonClick();
        // The price is checked first, so a boost is not handed over without the rubies for it. A
        // null from give leaves both rubies and present as they were. Pay has to come after give,
        // because it sets Level to 0 and the gold is reckoned from Level.
        if (present.IsAffordable && give() is { } news)
        {
            Vantor.PopupMessage(news, present.sprite, true);
            present.Pay();
        }

        UpdateButton();
    }
}
