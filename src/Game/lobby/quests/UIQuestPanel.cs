/*
 * Lists the quests with their progress and pays out rewards. UpdatePanel rebuilds the rows from
 * the quest data and the counters in Save.questList, which must share one order; OnClaim pays,
 * saves and rebuilds the rows. A reward's sign names the currency, positive for rubies and
 * negative for diamonds, and its size is the amount.
 */
namespace Vantor;

/// <summary>The lobby's quests. A claim takes the target off the counter, so each can be completed again.</summary>
public sealed partial class UIQuestPanel : UIScreen<UIQuestPanel>
{
    /// <summary>The first claims of so many quests are reported, and noted from this one-time event on.</summary>
    const int ReportedQuests = 6, FirstEvent = 35;

    static SaveDataManager Save => SaveDataManager.instance;

    static QuestData[] Quests => GoogleDataManager.instance.questData.dataArray;

    public override void _Show(float duration = FadeDuration)
    {
        UpdatePanel();
        base._Show(duration);
    }

    public void UpdatePanel()
    {
        slotList.Clear();
        foreach (var (idx, quest) in Quests.Index())
        {
            var (row, count) = (slotList.Add(QuestRow(idx)), Save.questList[idx]);
            row.SetText("Desc", Localization.Format(quest.name, quest.value1));
            row.SetText("Count", $"{count.ToText()}/ {quest.value1.ToText()}");
            // The cast avoids integer division: 3 of 4 gives 0.75 rather than 0, and 9 of 4 is
            // capped at 1.
            row.Require<Slider>("Slider").Value = Math.Min((float)count / quest.value1, 1);
            row.SetSprite("Currency", Sprite.Load(quest.reward < 0 ? "ui/diamond" : "ui/ruby"));
            row.SetText("Cost", $"x{Math.Abs(quest.reward).ToText()}");
            row.Require("Claim").OnClick(() => OnClaim(idx)).Require<Button>().Interactable = count >= quest.value1;
        }
    }

    public void OnClaim(int idx)
    {
        var quest = Quests[idx];
        if (Save.questList[idx] < quest.value1) return;

        AudioManager.OnShopBuy();
        // Keeps the surplus: a counter of 25 with a target of 10 drops to 15, enough for another
        // claim.
        Save.questList[idx] -= quest.value1;
        // Chooses the balance by reference, so Wallet.Add changes the save itself. A reward of -5
        // adds 5 diamonds.
        Wallet.Add(ref quest.reward > 0 ? ref Save.chestCount : ref Save.diamondCount, Math.Abs(quest.reward));
        Save.OnUpdateDB();

        // Quests 0 to 5 use the flags 35 to 40. The flag is set after the report, so later claims
        // of the same quest are not reported.
        if (idx < ReportedQuests && !Save.logEvent[FirstEvent + idx])
        {
            Analytics.LogBoth($"Quest_no{(idx + 1).ToText()}_clear");
            Save.logEvent[FirstEvent + idx] = true;
        }

        UpdatePanel();
    }
}
