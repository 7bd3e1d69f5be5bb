namespace Vantor;

/// <summary>Collects a battle's reward points wave by wave, and pays them into the save when the battle ends.</summary>
public sealed partial class RewardManager : Component
{
    public const int WinDiamonds = 3;

    const int MilestoneRubies = 2;
    const int WinRubies = 2;
    const int FirstDiamondWave = 5;

    public static RewardManager instance = null!;

    /// <summary>The rubies for each cleared infinite wave, before the difficulty's factor.</summary>
    public int infiGemPointPerWave;

    /// <summary>New progress in a stage earns rubies every so many waves.</summary>
    public int chestFactor = 5;

    /// <summary>The clear points, the rubies and the diamonds earned so far.</summary>
    public float rewardPoint, chestPoint;

    public int infiDiamondPoint;
    public bool isInfi;

    /// <summary>The stage index, and the index of the wave that was credited last.</summary>
    public int curRound, curWave;

    /// <summary>The weapons won in this battle, by their places in the catalogue.</summary>
    public readonly List<int> rewardWeapon = [];

    static SaveDataManager Save => SaveDataManager.instance;

    public static RewardManager GetInstance() => instance;

    /// <summary>The rubies for the first win of a stage. They go by the chapter of the stage that it opens.</summary>
    public static int FirstClearRubies(int stage) => (stage + 1) / Stages.PerChapter * 10 + 25;

    public void StartRound(int round) => Reset(round, infinite: false);

    public void StartRoundInfi() => Reset(0, infinite: true);

    public void AddClearPoint(int wave, float point)
    {
        curWave = wave;
        rewardPoint += point;

        var isNewProgress = curRound >= Save.lastStage && wave > Save.lastWave;
        if (isNewProgress && wave != 0 && (wave + 1) % chestFactor == 0) chestPoint += MilestoneRubies;
    }

    public void AddInfiRound(int wave)
    {
        curWave = wave;
        var factor = Save.curDiff is >= 0 and < Stages.Difficulties ? Save.curDiff + 1 : 0;
        if (wave >= FirstDiamondWave && Save.InfiniteRecord(Save.curDiff) < wave) infiDiamondPoint += factor;
        chestPoint += infiGemPointPerWave * factor;
    }

    /// <summary>Stops time and pays the battle.</summary>
    public void EndRound(bool iswon)
    {
        Time.Scale = 0;
        var (gold, diamonds) = isInfi ? SettleInfiniteRun() : SettleStage(iswon);
        Wallet.Add(ref Save.goldCount, gold);
        Wallet.Add(ref Save.chestCount, (int)chestPoint);
        Wallet.Add(ref Save.diamondCount, diamonds);
        UIRewardScreen.instance.UpdateUI(gold, (int)chestPoint, diamonds, iswon);

        // The difficulty-0 record is reported whatever the difficulty.
        if (isInfi) SendEventInfiStage(Save.lastInfiStage);
        Save.OnUpdateDB();
        UIRewardScreen.Show();
    }

    protected override void OnCreate() => instance = this;

    void Reset(int round, bool infinite)
    {
        (curRound, curWave, isInfi) = (round, 0, infinite);
        rewardPoint = chestPoint = infiDiamondPoint = 0;
        rewardWeapon.Clear();
    }

    (int Gold, int Diamonds) SettleInfiniteRun()
    {
        ref var record = ref Save.InfiniteRecord(Save.curDiff);
        record = Math.Max(record, curWave);
        Save.questList[(int)QuestDef.InfiWave] += curWave;
        return (0, infiDiamondPoint);
    }

    (int Gold, int Diamonds) SettleStage(bool won)
    {
        var stageGold = GoogleDataManager.instance.roundInfoList[Save.curStage].perRoundGold;
        SendEventStage(curRound);
        if (curRound >= Save.lastStage) AdvanceFrontier(won);
        if (won) chestPoint += WinRubies;

        var gold = (int)(stageGold / Stages.WaveCount * (rewardPoint * (PerkManager.RoundGoldReward + 1)));
        return (gold, won ? WinDiamonds : 0);
    }

    void AdvanceFrontier(bool won)
    {
        if (won)
        {
            chestPoint += FirstClearRubies(Save.curStage);
            Save.lastWave = 0;
            Save.lastStage++;
            Save.curStage = Math.Min(Save.curStage + 1, GoogleDataManager.instance.roundInfoList.Count - 1);
        }
        else if (Save.lastWave < curWave)
        {
            (Save.lastStage, Save.lastWave) = (curRound, curWave);
        }
    }
}
