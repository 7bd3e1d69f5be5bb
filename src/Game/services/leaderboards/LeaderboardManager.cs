/*
 * Signs the player in if needed, reports the saved record of every infinite-mode board and then
 * opens the leaderboard screen. The reports come first because the screen reads its scores back
 * through BestScore.
 */
namespace Vantor;

/// <summary>Posts the infinite mode's records, one board for each difficulty, and shows the boards.</summary>
public sealed class LeaderboardManager : Component
{
    public const int BoardCount = 4;

    public static LeaderboardManager instance = null!;

    readonly GameServices services = new();

    public void OnLogin()
    {
        if (services.IsAuthenticated) OnShowLeaderBoard();
        else services.Authenticate(OnSignInEnded);
    }

    public void OnShowLeaderBoard()
    {
        var save = SaveDataManager.instance;
        for (var board = 0; board < BoardCount; board++)
            services.ReportScore(save.InfiniteRecord(board), BoardId(board));
        UILeaderboardScreen.Show();
    }

    public long BestScore(int board) => services.BestScore(BoardId(board));

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Boards count from 0 but their settings from 1: board 0 reads "leaderboard1" and board 3
    /// "leaderboard4".
    /// </summary>
    static string BoardId(int board) => Settings.Get($"leaderboard{board + 1}");

    void OnSignInEnded(bool succeeded)
    {
        if (succeeded) OnShowLeaderBoard();
    }
}
