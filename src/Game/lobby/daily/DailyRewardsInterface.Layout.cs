/*
 * Builds the calendar popup and paints the state of its day tiles. Layout has to run first,
 * because it stores the model and fills the tile list and the references that the later refreshes
 * and handlers use. Day makes only what stays the same about a tile, and ShowDay repaints the
 * rest, finding the children by the names that Day gave them.
 */
using Vantor;

namespace Harrowlight;

public sealed partial class DailyRewardsInterface
{
    const int HoursPerDay = 24;

    readonly List<SceneObject> dailyRewardsUI = [];

    SceneObject canvas = null!, panelReward = null!, buttonClaim = null!, buttonClose = null!;
    Label textTimeDue = null!;

    public SceneObject Layout(DailyRewards calendar, bool isDebug)
    {
        dailyRewards = calendar;
        // Tiles keep the order of the rewards, so index i is day i + 1. The list must not be
        // empty, as the last tile is taken out by index below: with seven rewards, six go into the
        // grid and the seventh stands beside it. A second call would append the tiles again.
        dailyRewardsUI.AddRange(calendar.rewards.Select(Day));

        // The final prize stands beside the others, twice as tall.
        var days = Row(Space.M, Grid(3, Space.M, [.. dailyRewardsUI.SkipLast(1)]).Grow(), dailyRewardsUI[^1].Width(230))
            .Across(Align.Stretch);
        var panel = Popup("Daily", "MenuDaily", ClosePanel, width: 840,
            days,
            Label("Due", TextStyle.Heading).Centered().Ref(out textTimeDue),
            ButtonRow(
                Button("Claim", Tone.Amber, "PrizeClaim", "ui/gift").OnClick(OnClaimButton).Ref(out buttonClaim),
                Button("Done", Tone.Blue, "BtnClose").OnClick(ClosePanel).Ref(out buttonClose)));
        if (isDebug) TestButtons().SetParent(panel.Require("Window"));

        // This component is attached ahead of the calendar, so that it already listens when the
        // calendar is enabled.
        return Stack(panel.Ref(out canvas), RewardPopups.Prize("DailyPrize", ClosePrize).Ref(out panelReward))
            .Named("Calendar").With(this, calendar);
    }

    static SceneObject Day(Reward prize) =>
        Box(Surface.Tintable, Space.M,
                Label("Day", TextStyle.Strong).Centered(),
                Stack(
                        PrizeRays("Rays", 150).Tint(Surface.Shine(0.7f)),
                        Picture("Image").Set<Image>(image => image.Sprite = prize.sprite),
                        Icon("Taken", IconSize.L, "ui/check").Tint(Palette.Good).Pin(Anchor.Center))
                    .MinHeight(IconSize.XL).Grow(),
                Label("Count", TextStyle.Heading).Text($"X{prize.reward.ToText()}").Centered(),
                SelectionFrame())
            .Tooltip(prize.unit);

    /// <summary>
    /// Sets each property for both outcomes, so a tile can also go back from claimed to waiting, as
    /// after a reset. The day counts from 1.
    /// </summary>
    void ShowDay(SceneObject item, int day, bool isAvailable, bool isClaimed)
    {
        // The last day has its own waiting colour: of seven tiles, day 7 is purple and days 1 to 6
        // are iris.
        var waiting = day == dailyRewardsUI.Count ? Palette.Purple : Palette.Iris;
        item.Tint(isAvailable ? Palette.Amber : isClaimed ? Palette.Night : waiting);
        item.SetText("Day", Localization.Format("DailyDay", day));
        item.Require("Image").Tint(Color.White.WithAlpha(isClaimed ? 0.35f : 1));
        item.SetShown("Rays", isAvailable);
        item.SetShown("Highlight", isAvailable);
        item.SetShown("Taken", isClaimed);
    }

    /// <summary>
    /// Each action goes through Change, so the tiles are repainted as soon as the model has moved.
    /// </summary>
    SceneObject TestButtons() =>
        RewardPopups.TestButtons(
            ("+1 day", () => Change(() => dailyRewards.AdvanceDebugTime(HoursPerDay))),
            ("+1 hour", () => Change(() => dailyRewards.AdvanceDebugTime(1))),
            ("Reset", () => Change(dailyRewards.Reset)));
}
