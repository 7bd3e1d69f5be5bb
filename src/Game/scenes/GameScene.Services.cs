/*
 * Gathers the leaderboard and notification components on one object, with a reminder that repeats
 * daily.
 */
namespace Vantor;

public static partial class GameScene
{
    static SceneObject PlayerServices() =>
        new SceneObject("Player services").With(
            new LeaderboardManager(),
            new NotificationsDemo { repeatCategoryId = "reminder", repeatType = NotificationRepeat.EveryDay },
            new NotificationManager());
}
