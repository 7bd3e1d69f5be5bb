/*
 * Runs the infinite mode's tab: the choice of difficulty, the tickets and the start of a run. The
 * difficulty lives in the save, and each change of it or of the tickets made here ends in
 * UpdateStageActive, which calls UpdateInfiBtn and, if this tab is open, ShowInfinite.
 */
using Harrowlight;

namespace Vantor;

public sealed partial class UIStageScreen
{
    /// <summary>The wave, counted from 1, at which an infinite run begins.</summary>
    const int StartRound = 1;

    public void ChangeDiff(int diff)
    {
        Save.curDiff = diff;
        UpdateStageActive();
    }

    public void OnInfiStart()
    {
        if (Save.infiTicket <= 0) return;
        AudioManager.OnButtonClick();
        Hide();
        // Waves are counted from 1 for the player but from 0 here, so a start at wave 1 passes 0.
        GameManager.instance.StartInfiStage(StartRound - 1);
        UIHUD.instance.UpdateWaveDisplay(SpawnManager.instance.currentWaveIdx + 2);
    }

    public void UpdateInfiBtn()
    {
        btnDiff.Selected = Save.curDiff;
        foreach (var (i, button) in btnDiff.Owner.Children.Index())
            button.Tint(Color.White.WithAlpha(i == Save.curDiff ? 1 : 0.5f));

        infiStartBtn.Require<Button>().Interactable = Save.infiTicket > 0;
        infiStartBtn.SetText("Tickets", $"{Save.infiTicket.ToText()}/{TimedRewards.MaxTickets.ToText()}");
        ticketsFull.SetActive(ticketDisplay.timedRewards.IsFullOfTickets);
        // The countdown and the "full" caption share one place, so exactly one of them is shown.
        ticketWait.SetActive(!ticketsFull.ActiveSelf);
    }

    public void PopupResetPopup() => RewardPopups.Open(resetPopup);

    public void CloseResetPopup() => RewardPopups.Close(resetPopup);

    public void InitAllTimeMax()
    {
        ticketDisplay.timedRewards.ResetToMax();
        UpdateStageActive();
        CloseResetPopup();
    }

    void ShowInfinite()
    {
        // A difficulty outside the range has no record to look up, so the label keeps its text.
        if (Save.curDiff is >= 0 and < Stages.Difficulties)
            strStageInfi.Text = Localization.Format("TextStageDesc2", Save.InfiniteRecord(Save.curDiff));
        strStageInfi2.Text = Localization.Format("TextStageDesc1", StartRound);

        // Difficulty 0 shows X1 and difficulty 1 shows X2.
        var rate = $"X{(Save.curDiff + 1).ToText()}";
        Refill(rewardInfi, RewardSlot("ui/ruby", rate), RewardSlot("ui/diamond", rate));
    }
}
