/*
 * Reports player milestones to AppEvents and keeps its activation in step with the app's move
 * between foreground and background.
 */
namespace Vantor;

public sealed partial class GameManager
{
    public static void LogCustumEvent(string name)
    {
        // Activates before logging, a step that the fixed events below leave to OnCreate and
        // OnBackground.
        AppEvents.Activate();
        AppEvents.Log(name);
    }

    public static void LogCompleteTutorialEvent() =>
        AppEvents.Log("tutorial_completed", 0, ("content_id", "0"), ("success", "true"));

    public static void LogAchieveLevelEvent() => AppEvents.Log("level_achieved", 0, ("level", "1"));

    public static void LogUnlockAchievementEvent() => AppEvents.Log("achievement_unlocked", 0, ("description", ""));

    /// <summary>Lets a developer see that events arrive.</summary>
    public static void LogTest() => LogCustumEvent("test");

    protected override void OnBackground(bool inBackground)
    {
        // Ends the activation begun in OnCreate; a return to the foreground activates anew.
        if (inBackground) AppEvents.Deactivate();
        else AppEvents.Activate();
    }
}
