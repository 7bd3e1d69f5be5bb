namespace Vantor;

/// <summary>Shows the best wave on each of the infinite mode's boards.</summary>
public sealed class UILeaderboardScreen : UIScreen<UILeaderboardScreen>, IHasLayout
{
    static readonly (string Term, Color Color)[] Boards =
    [
        ("LeaderboardDifficulty0", Palette.Green),
        ("LeaderboardDifficulty1", Palette.Blue),
        ("LeaderboardDifficulty2", Palette.Purple),
        ("LeaderboardDifficulty3", Palette.Red),
    ];

    SceneObject cards = null!;

    public SceneObject Layout() =>
        Popup("Leaderboards", "LeaderboardTitle", Hide, width: 880,
            Row(Icon("Icon", IconSize.M, "ui/infinite"), Caption("LeaderboardLead", TextStyle.Strong))
                .Along(Align.Center),
            Grid(Boards.Length, Space.M, [.. Boards.Select(BoardCard)]).Ref(out cards),
            Caption("LeaderboardLocal", TextStyle.Small).Centered());

    public override void _Show(float duration)
    {
        foreach (var card in cards.Children) Fill(card, LeaderboardManager.instance.BestScore(card.SiblingIndex));
        base._Show(duration);
    }

    static SceneObject BoardCard((string Term, Color Color) board, int index) =>
        Box(Surface.Tintable, Space.M,
                Caption(board.Term, TextStyle.Heading).Centered(),
                Stack(PrizeRays("Rays", 170), Icon("Trophy", 110, "ui/trophy")).Height(IconSize.XXL),
                Well(
                    Label("Caption", TextStyle.Small).Centered(),
                    Label("Score", TextStyle.Display).Centered()))
            .Named($"Board{index + 1}").Tint(board.Color);

    static void Fill(SceneObject card, long best)
    {
        card.SetShown("Rays", best > 0);
        card.Require<Image>("Trophy").Color = best > 0 ? Color.White : Palette.Ink.WithAlpha(0.45f);
        card.SetTerm("Caption", best > 0 ? "LeaderboardBest" : "LeaderboardNone");
        card.SetText("Score", $"{best}");
    }
}
