using Harrowlight;

namespace Vantor;

/// <summary>The buttons whose state an ad manager keeps.</summary>
public sealed class AdButtons
{
    /// <summary>The farm's buildings, each with its button for the doubled claim.</summary>
    public List<TimedRewardsInterface> listRewardInterface = [];

    /// <summary>Marks that would announce an ad; they stay off.</summary>
    public List<Button> adFarmBtnList = [];

    public Button? adSpeedBtn, adAutoBtn;

    public void Update(bool stats)
    {
        foreach (var building in listRewardInterface)
            building.buttonClaim2?.Interactable = stats && building.timedRewards.canClaim;
        foreach (var mark in adFarmBtnList) mark.Owner.SetActive(false);
        adSpeedBtn?.Interactable = true;
        adAutoBtn?.Interactable = true;
    }
}
