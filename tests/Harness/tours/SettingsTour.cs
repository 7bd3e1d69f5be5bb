/*
 * Prepares a machine whose settings file names three services when the save is well played, then
 * taps through the leaderboards and the settings, pausing at each screen. On a new save the walk
 * ends after the languages. On a played one it goes on to the consent and three openings of the
 * reward popup.
 */
namespace Vantor.Harness;

/// <summary>The leaderboards and the settings: as shipped on a new save, with every service on a played one.</summary>
public sealed class SettingsTour : Tour
{
    const string RewardService = "https://reward.test/QuorvelGameData/GameReward.aspx";

    protected override FakeMachine NewMachine()
    {
        var machine = base.NewMachine();
        if (!Setting.WellPlayed) return machine;

        machine.Storage.WriteText(Settings.FileName, """
            { "rewardServer": "https://reward.test", "helpHost": "https://help.test",
              "socialPage": "https://social.test" }
            """);
        return machine;
    }

    protected override void Walk()
    {
        Game.Tap("Ranking");
        Look("leaderboards");
        Game.Tap("Leaderboards/Close");

        UISettingScreen.instance.gdprBtn.SetActive(Setting.WellPlayed);
        Game.Tap("Settings");
        Look("screen");
        Open("Language", "languages");
        if (!Setting.WellPlayed) return;

        Open("Privacy", "consent");
        Open("Reward", "no-network");
        // The reply must be in place before the tap. The popup was first opened with nothing
        // served here, so moving this up would lose that look.
        Game.Machine.Web.Serve(RewardService, "0");
        Open("Reward", "no-reward");
        Game.Machine.Web.Serve(RewardService, "250");
        Open("Reward", "reward");
    }

    void Open(string button, string screen)
    {
        Game.Tap($"SettingsScreen/{button}");
        Look(screen);
        Game.Back();
    }
}
