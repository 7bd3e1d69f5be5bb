/*
 * Lays out one card for each difficulty and fills the cards with the best scores every time the
 * screen is shown. A card's position is its board number, which links the colours, the captions
 * and the scores.
 */
namespace Vantor;

/// <summary>Shows the best wave on each of the infinite mode's boards.</summary>
public sealed class UILeaderboardScreen : UIScreen<UILeaderboardScreen>, IHasLayout
{
    /// <summary>
    /// Indexed by difficulty. The length also sets the number of cards and columns, so it has to
    /// agree with LeaderboardManager.BoardCount.
    /// </summary>
    static readonly Color[] BoardColors = [Palette.Green, Palette.Blue, Palette.Purple, Palette.Red];

    SceneObject cards = null!;

    public SceneObject Layout() =>
        Popup("Leaderboards", "MenuRanking", Hide, width: 880,
            Row(Icon("Icon", IconSize.M, "ui/infinite"), Caption("LeaderboardLead", TextStyle.Strong))
                .Along(Align.Center),
            Grid(BoardColors.Length, Space.M, [.. BoardColors.Select(BoardCard)]).Ref(out cards),
            Caption("LeaderboardLocal", TextStyle.Small).Centered());

    public override void _Show(float duration)
    {
        // SiblingIndex serves as the board number, so adding or reordering children of the grid
        // would put scores on the wrong cards.
        foreach (var card in cards.Children) Fill(card, LeaderboardManager.instance.BestScore(card.SiblingIndex));
        base._Show(duration);
    }

    static SceneObject BoardCard(Color color, int difficulty) =>
        Box(Surface.Tintable, Space.M,
                Caption($"StageDifficulty{difficulty}", TextStyle.Heading).Centered(),
                Stack(PrizeRays("Rays", 170), Icon("Trophy", 110, "ui/trophy")).Height(IconSize.XXL),
                Well(
                    Label("Caption", TextStyle.Small).Centered(),
                    Label("Score", TextStyle.Display).Centered()))
            .Named($"Board{difficulty + 1}").Tint(color);

    static void Fill(SceneObject card, long best)
    {
        // A best of 0 means no record: the rays are hidden, the trophy is dimmed and the caption
        // changes, while the score still reads "0".
        card.SetShown("Rays", best > 0);
        card.Require<Image>("Trophy").Color = best > 0 ? Color.White : Palette.Ink.WithAlpha(0.45f);
        card.SetTerm("Caption", best > 0 ? "LeaderboardBest" : "LeaderboardNone");
        card.SetText("Score", $"{best}");
    }
}
