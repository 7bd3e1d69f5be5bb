namespace Vantor.Tests;

public sealed class QuestTests
{
    [Theory]
    [InlineData(QuestDef.EnemyKill, "Quest_no1_clear")]
    [InlineData(QuestDef.UnitBuy, "Quest_no6_clear")]
    [InlineData(QuestDef.InfiWave, null)]
    public void A_quest_pays_for_each_whole_target_and_reports_its_first_claim(QuestDef kind, string? reported)
    {
        var game = new HeadlessGame();
        var (save, idx) = (game.Save, (int)kind);
        var quest = GoogleDataManager.instance.questData.dataArray[idx];
        (save.chestCount, save.diamondCount, save.questList[idx]) = (0, 0, 2 * quest.value1 + 1);

        game.Tap("Menu/Quests");
        game.Tap($"Quest{idx}/Claim");
        game.Tap($"Quest{idx}/Claim");
        Assert.False(Widgets.IsUsable($"Quest{idx}/Claim"));
        UIQuestPanel.instance.OnClaim(idx);

        Assert.Equal($"1/ {quest.value1}", Widgets.TextOf($"Quest{idx}/Count"));
        Assert.Equal(
            quest.reward > 0 ? (2 * quest.reward, 0) : (0, -2 * quest.reward), (save.chestCount, save.diamondCount));
        Assert.Equal(
            reported is null ? [] : [reported, reported],
            game.Machine.AnalyticsEvents().Where(name => name.StartsWith("Quest_", StringComparison.Ordinal)));
    }
}
