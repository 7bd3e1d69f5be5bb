namespace Vantor.Playtest;

/// <summary>
/// One player's way through all the stages, by pointer: fights with the careful player, then in the lobby claims
/// what has come due, raises the farm and spends as a person would. It plays an hour a day.
/// </summary>
sealed partial class Campaign(int seed, string dataFolder, int mostBattles)
{
    public const int MostBattles = 400;

    /// <summary>A day's play; then the player comes back the next day.</summary>
    const float HourOfPlay = 3600;

    const int MostLevelUpsAVisit = 60;

    /// <summary>The farm's buildings and the quests, as their cards are named.</summary>
    const int Buildings = 8, Quests = 16;

    /// <summary>More levels than a building has.</summary>
    const int FarmTaps = 50;

    HeadlessGame game = null!;
    int heroLevels, heroesDrawn, days = 1;

    public sealed record Result(
        bool Finished, int Stages, int Battles, double PlayedHours, int Days, int WorstTries, int WorstStage,
        int HeroLevels, int HeroesDrawn, int[] Tries, List<double> WonMinutes, Spending Spent);

    SaveDataManager Save => game.Save;

    public Result Play(TextWriter output)
    {
        game = new((ulong)seed, new() { Storage = new FolderStorage(dataFolder) }, keepsCalendar: true);
        ClaimCalendar();
        var stageCount = GoogleDataManager.instance.roundInfoList.Count;
        var tries = new int[stageCount];
        var (battles, playedSeconds, todaySeconds) = (0, 0.0, 0.0);
        List<double> wonMinutes = [];

        while (Save.lastStage < stageCount && battles < mostBattles)
        {
            var stage = Save.curStage;
            var began = Time.RealNow;
            Fight();
            (battles, tries[stage]) = (battles + 1, tries[stage] + 1);
            var seconds = Time.RealNow - began;
            if (Save.lastStage > stage) wonMinutes.Add(seconds / 60);
            (playedSeconds, todaySeconds) = (playedSeconds + seconds, todaySeconds + seconds);
            if (todaySeconds >= HourOfPlay)
            {
                todaySeconds = 0;
                ComeBackTomorrow();
            }

            ClaimFarm();
            ClaimQuests();
            Spend();
        }

        var worst = tries.Index().MaxBy(stage => stage.Item);
        return new(
            Save.lastStage >= stageCount, Save.lastStage, battles, playedSeconds / 3600, days, worst.Item, worst.Index,
            heroLevels, heroesDrawn, tries, wonMinutes, spent);
    }

    void Fight()
    {
        Open("Play");
        new PointerPlayer(game).StartStage();
        BattlePlayer.Of(PlayerKind.Careful, game).Fight();
        game.RunUntil(() => UIRewardScreen.IsShown, withinSeconds: 30);
        game.Tap("RewardScreen/Resume");
        game.RunFor(0.5f);
    }

    /// <summary>The player quits, and starts the game again a day after it last started.</summary>
    void ComeBackTomorrow()
    {
        GameLoop.Quit();
        game.Machine.Clock.Advance(TimeSpan.FromHours(24) - TimeSpan.FromSeconds(HourOfPlay));
        game = new((ulong)seed, game.Machine, keepsCalendar: true);
        days++;
        ClaimCalendar();
    }

    void ClaimCalendar()
    {
        game.RunFor(0.6f);
        if (TapIfUsable("Calendar/Claim")) game.RunFor(0.6f);
        DismissPopups();
        if (game.CanTap("Calendar/Done")) game.Tap("Calendar/Done");
        DismissPopups();
    }

    /// <summary>Claims what the buildings have made, and raises each building that can still grow.</summary>
    void ClaimFarm()
    {
        Open("Menu/Farm");
        game.RunFor(1);
        for (var building = 0; building < Buildings; building++)
        {
            if (!TapIfUsable($"Building{building}/Claim")) continue;
            game.RunFor(0.6f);
            DismissPopups();
        }

        for (var building = 0; building < Buildings && building < Save.townList.Count; building++)
        {
            for (var level = Save.townList[building]; level < FarmTaps; level++)
            {
                var budget = double.MaxValue;
                spent.Farm += PayGold(() => TapIfUsable($"Building{building}/Upgrade"), ref budget);
                if (Save.townList[building] == level) break;
                spent.FarmLevels++;
            }
        }

        game.Tap("Farm/Close");
    }

    void ClaimQuests()
    {
        Open("Menu/Quests");
        game.RunFor(0.6f);
        for (var quest = 0; quest < Quests; quest++)
        {
            if (TapIfUsable($"Quest{quest}/Claim")) game.RunFor(0.3f);
        }

        DismissPopups();
        game.Tap("Quests/Close");
    }

    /// <summary>Taps a button of the lobby, first closing by the back key whatever has opened over it.</summary>
    void Open(string path)
    {
        for (var tries = 0; tries < 4 && !game.CanTap(path); tries++)
        {
            game.Back();
            game.RunFor(0.4f);
        }

        if (path != "Play") game.Tap(path);
    }

    bool TapIfUsable(string path)
    {
        if (!game.CanTap(path) || !Widgets.IsUsable(path)) return false;
        game.Tap(path);
        return true;
    }

    /// <summary>Closes the notices that a claim or a draw may open, by their own buttons.</summary>
    void DismissPopups()
    {
        foreach (var button in (string[])["DailyPrize/Ok", "FarmPrize/Ok", "MessagePopup/Ok", "HeroDrawn/Done"])
        {
            if (game.CanTap(button)) game.Tap(button);
        }
    }
}
