/*
 * Draws different missions at the start of a round and keeps their state in three lists that share
 * one index. CheckMission measures every open mission against the board, while CheckEnergy is the
 * short check that each gain of gold sets off. Both end in Pay, which marks the mission and hands
 * out its gold. That gain calls CheckEnergy again, so payments can nest.
 */
using static Vantor.MissionData;

namespace Vantor;

/// <summary>Draws a battle's missions, tracks their progress, and pays each one once in gold.</summary>
public sealed class MissionManager : Component
{
    const float ListDelay = 0.5f;

    public static MissionManager instance = null!;

    /// <summary>This battle's missions; the next two lists run parallel to it.</summary>
    public List<MissionData> listCurMission = [];

    /// <summary>Completed and paid.</summary>
    public List<bool> listMissionCheck = [];

    /// <summary>From 0 to 1.</summary>
    public List<float> listMissionProgress = [];

    public int mergeCount;
    public Sprite? completeMsgImg;

    public void OnStartRound()
    {
        var table = GoogleDataManager.instance.missionData.dataArray;
        // Capped at the table's length, because the loop below draws until it has this many
        // different missions and could otherwise never end. A perk count of 2 asks for 3 missions.
        var wanted = Math.Min(PerkManager.countRandomMision + 1, table.Length);

        listCurMission.Clear();
        while (listCurMission.Count < wanted)
        {
            var mission = Rng.Rules.Pick(table);
            if (!listCurMission.Contains(mission)) listCurMission.Add(mission);
        }

        listMissionCheck = [.. new bool[wanted]];
        listMissionProgress = [.. new float[wanted]];
        mergeCount = 0;

        // Stops a list display still waiting from an earlier start.
        StopRoutines();
        StartRoutine(ShowListSoon());
    }

    /// <summary>Checks the gold missions only. Here the gold must exceed the target, not just reach it.</summary>
    public void CheckEnergy()
    {
        for (var i = 0; i < listCurMission.Count; i++)
        {
            var mission = listCurMission[i];
            // The mark is read afresh at each step, so a mission paid by a nested call is not paid
            // again when this loop reaches it.
            if (listMissionCheck[i] || mission.missiontype != MissionType.SaveEnergy) continue;
            if (RscManager.Gold > mission.count) Pay(i);
            else listMissionProgress[i] = (float)RscManager.Gold / mission.count;
        }
    }

    public void CheckMission()
    {
        for (var i = 0; i < listCurMission.Count; i++)
        {
            if (listMissionCheck[i]) continue;
            var mission = listCurMission[i];
            // For HasUnit, count is the level wanted and count2 the number of heroes. With count 3
            // and count2 2, one hero of level value 3 gives a progress of 0.5.
            var target = mission.missiontype == MissionType.HasUnit ? mission.count2 : mission.count;
            // Fetched anew for each mission, because a payment can set off auto play, which may
            // change the board.
            var reached = Measure(mission, TowerManager.GetActiveTowerList());
            if (reached >= target) Pay(i);
            else listMissionProgress[i] = (float)reached / target;
        }
    }

    protected override void OnCreate() => instance = this;

    static IEnumerator<Wait> ShowListSoon()
    {
        yield return Wait.Seconds(ListDelay);
        // Checked after the delay, since the battle may have ended or its interface closed
        // meanwhile.
        if (BackbtnManager.instance.isTutorial) yield break;
        if (GameManager.instance.playUI.IsActive && !GameControl.IsGameOver()) UIMissionScreen.Show();
    }

    /// <summary>
    /// Gives the raw figure that CheckMission compares with the target. Heroes with prefab IDs 4,
    /// 4, 4 and 7 give 2 for HasDifferent and 3 for HasSame. On an empty board DefaultIfEmpty
    /// supplies the 0 without which Max would throw.
    /// </summary>
    int Measure(MissionData mission, List<UnitTower> heroes) => mission.missiontype switch
    {
        MissionType.SaveEnergy => RscManager.Gold,
        MissionType.MergeUnit => mergeCount,
        MissionType.HasUnit => heroes.Count(hero => (int)hero.towerLevel == mission.count),
        MissionType.HasDifferent => heroes.DistinctBy(hero => hero.prefabID).Count(),
        MissionType.HasSame => heroes.CountBy(hero => hero.prefabID).Select(kind => kind.Value).DefaultIfEmpty().Max(),
        MissionType.WeaponEquip => heroes.Count(hero => hero.weponHeroList.Count > 0),
        MissionType.HasUnitCount => heroes.Count,
        _ => throw new ArgumentOutOfRangeException(nameof(mission)),
    };

    void Pay(int index)
    {
        // Marked first, because the gain checks the missions again.
        listMissionCheck[index] = true;
        listMissionProgress[index] = 1;

        // The perk adds a share of the reward and the cast drops the fraction: a share of 0.5 on
        // 25 gives 37. GainGold then applies the general gain perks, so the popup shows the amount
        // before them.
        var gold = (int)((PerkManager.MissionReward + 1) * listCurMission[index].reward);
        RscManager.GainGold(gold);
        Vantor.PopupMessage(Localization.Format("PopupMsg20", gold), completeMsgImg, false);
    }
}
