using System.Globalization;

namespace Vantor;

/// <summary>Game services on this machine alone: everybody may sign in, and a board keeps its best score.</summary>
public sealed class GameServices
{
    public bool IsAuthenticated { get; private set; }

    public void Authenticate(Action<bool> done) => done(IsAuthenticated = true);

    /// <summary>Answers whether the board is safely on disk.</summary>
    public bool ReportScore(long score, string boardId)
    {
        if (score > BestScore(boardId))
            PreferenceStore.SetString(KeyOf(boardId), score.ToString(CultureInfo.InvariantCulture));
        return PreferenceStore.Save();
    }

    public long BestScore(string boardId) =>
        long.TryParse(PreferenceStore.GetString(KeyOf(boardId)), CultureInfo.InvariantCulture, out var best) ? best : 0;

    static string KeyOf(string boardId) => $"Leaderboard_{boardId}";
}
