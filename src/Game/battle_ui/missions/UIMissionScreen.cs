/*
 * Rebuilds the whole mission list from MissionManager each time the screen is shown, before the
 * base class starts showing it. Nothing here refreshes a row afterwards except another call of
 * UpdateMissionPanel.
 */
namespace Vantor;

/// <summary>Lists the battle's missions with their progress and rewards.</summary>
public sealed partial class UIMissionScreen : UIScreen<UIMissionScreen>
{
    public ListView scroll = null!;

    public override void _Show(float duration = FadeDuration)
    {
        UITutorial.Explain(Owner);
        UpdateMissionPanel();
        base._Show(duration);
    }

    public void UpdateMissionPanel()
    {
        var missions = MissionManager.instance;
        scroll.Clear();
        // The mission, progress and check lists are parallel: index i means the same mission in
        // all three, so the other two must be at least as long as listCurMission.
        foreach (var (i, mission) in missions.listCurMission.Index())
        {
            var progress = missions.listMissionProgress[i];
            var row = scroll.Add(MissionRow());
            row.SetShown("Clear", missions.listMissionCheck[i]);
            row.SetSprite("Icon", Sprite.Load($"ui/mission{mission.missiongrade}"));
            row.SetText("Reward/Count", $"X {mission.reward}");
            row.SetTerm("List/Desc", mission.desc);
            row.Require<Slider>("List/Slider").Value = progress;
            // The cast cuts off the fraction, so a progress of 0.996 reads 99% and not 100%.
            row.SetText("List/Slider/Count", $"{(int)(progress * 100)}%");
        }

        scroll.View.Offset = 0;
    }
}
