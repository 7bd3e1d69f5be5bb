/*
 * Checks how MissionManager measures progress, pays rewards and picks missions. The constructor
 * starts a stage, then removes its missions and gold, so that each test works only with what it
 * assigns or draws itself.
 */
using static Vantor.MissionData;

namespace Vantor.Tests;

public sealed class MissionManagerTests
{
    readonly HeadlessGame game = new();

    public MissionManagerTests()
    {
        game.StartStage();
        Assign();
        BattleShortcuts.SetGold(0);
    }

    static MissionManager Missions => MissionManager.instance;

    [Theory]
    [InlineData(MissionType.MergeUnit, 4, 0, 0.25f)]
    [InlineData(MissionType.HasUnit, 1, 4, 0.25f)]
    [InlineData(MissionType.HasUnit, 2, 4, 0)]
    [InlineData(MissionType.HasDifferent, 4, 0, 0.75f)]
    [InlineData(MissionType.HasSame, 4, 0, 0.5f)]
    [InlineData(MissionType.WeaponEquip, 4, 0, 0.25f)]
    [InlineData(MissionType.HasUnitCount, 8, 0, 0.5f)]
    [InlineData(MissionType.HasUnitCount, 4, 0, 1)]
    public void Each_type_measures_the_board(MissionType type, int count, int count2, float progress)
    {
        BattleShortcuts.PlaceHero();
        BattleShortcuts.PlaceHero();
        BattleShortcuts.PlaceHero(rosterIndex: 1);
        BattleShortcuts.PlaceHero(level: 1).weponHeroList.Add(new() { level = 1 });
        Missions.mergeCount = 1;

        // The board now holds four heroes: two alike, one from another roster entry and one of
        // another level with a weapon. That makes 3 of 4 different, 2 of 4 the same, 4 of 8 by
        // number and 1 of 4 for merges and weapons.
        Assign(new MissionData { missiontype = type, count = count, count2 = count2 });
        Missions.CheckMission();
        Assert.Equal((progress, progress == 1), (Missions.listMissionProgress[0], Missions.listMissionCheck[0]));
    }

    [Fact]
    public void A_gain_must_exceed_a_gold_target_and_pays_each_mission_once()
    {
        PerkManager.MissionReward = 0.5f;
        Assign(SaveGold(50), SaveGold(60));

        RscManager.GainGold(50);
        // Gold equal to the target shows full progress, yet the mission isn't complete.
        Assert.Equal((1, false), (Missions.listMissionProgress[0], Missions.listMissionCheck[0]));

        RscManager.GainGold(1);
        Missions.CheckMission();
        // A reward of 15 raised by half is 22.5 and is paid as 22. Gold of 51 passes the first
        // target, and the reward lifts it to 73, past the second target of 60. The extra
        // CheckMission pays nothing more.
        Assert.Equal(51 + 22 + 22, RscManager.Gold);
    }

    [Fact]
    public void Wanting_more_missions_than_there_are_gives_each_once()
    {
        PerkManager.countRandomMision = 1000;
        Missions.OnStartRound();
        Assert.Equal(GoogleDataManager.instance.missionData.dataArray.Length, Missions.listCurMission.Count);
        Assert.Distinct(Missions.listCurMission);
    }

    static MissionData SaveGold(int count) =>
        new() { missiontype = MissionType.SaveEnergy, count = count, reward = 15 };

    /// <summary>
    /// The three lists are matched by index and must keep the same length.
    /// </summary>
    static void Assign(params List<MissionData> missions)
    {
        Missions.listCurMission = missions;
        Missions.listMissionCheck = [.. new bool[missions.Count]];
        Missions.listMissionProgress = [.. new float[missions.Count]];
    }
}
