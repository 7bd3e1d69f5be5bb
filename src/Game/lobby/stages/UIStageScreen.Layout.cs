/*
 * Builds the stage page: a window with two tabs, one for the stages and one for the infinite mode,
 * and the popup for resetting tickets. Layout creates both panels, and Ref stores the widgets that
 * change in fields, which the refresh methods fill later from the save. Several children are
 * looked up by name afterwards, so their names are part of the contract with those methods.
 */
using Harrowlight;

namespace Vantor;

public sealed partial class UIStageScreen
{
    const float StartHeight = 80;

    /// <summary>
    /// The selection frames, by position within a chapter. ChapterStep appends them while the panel
    /// is built, and InitStage relies on that order.
    /// </summary>
    readonly List<SceneObject> stageList = [];
    /// <summary>
    /// Index 0 holds the stages and 1 the infinite mode, in the order of the tabs.
    /// </summary>
    readonly SceneObject[] panelList = new SceneObject[2];

    readonly TimedRewardsInterface ticketDisplay = new();

    SceneObject resetPopup = null!, ticketWait = null!, ticketsFull = null!;
    TabStrip tabs = null!, btnDiff = null!;
    Image imgStage = null!;
    Label strStage = null!, strStageInfi = null!, strStageInfi2 = null!;
    SceneObject chapterSteps = null!, leftArrow = null!, rightArrow = null!, infiStartBtn = null!;
    SceneObject reward1 = null!, reward2 = null!, rewardInfi = null!, clearText = null!;

    public SceneObject Layout(TimedRewards ticketTimer)
    {
        var page = Page("Stages", "StageTitle", Hide,
            Window(
                    Tabs("Modes", SelectPanel, "StageTab", "StageInfiniteTab").Ref(out tabs),
                    StagePanel().Ref(out panelList[0]),
                    InfinitePanel().Ref(out panelList[1]))
                .Size(480, 648).Pin(Anchor.Right),
            RewardPopups.Reset("TimerResetTicket", InitAllTimeMax, CloseResetPopup).Ref(out resetPopup));

        // The chosen place shows through.
        page.Require<Panel>().Enabled = false;
        // Comes last because building InfinitePanel sets the display's textInfo label, which must
        // exist before the display is attached.
        return ticketDisplay.Attach(page.With(this), ticketTimer);
    }

    /// <summary>
    /// The postcard starts without a picture, because ShowStage loads one for each stage. The
    /// first-clear box holds both the rewards and the "cleared" caption; ShowStage fills the one or
    /// shows the other.
    /// </summary>
    SceneObject StagePanel() =>
        Column(Space.M,
                Postcard(null, Label("Stage", TextStyle.Display).Ref(out strStage),
                        IconButton("Previous", Tone.Blue, "ui/left").OnClick(OnLeft)
                            .Float(Anchor.Left, x: Space.M).Ref(out leftArrow),
                        IconButton("Next", Tone.Blue, "ui/right").OnClick(OnRight)
                            .Float(Anchor.Right, x: -Space.M).Ref(out rightArrow))
                    .Set<Widget>(card => imgStage = card.Owner.Require<Image>("Postcard")),
                Row(Space.M, [.. PlaceView.StagePlaces.Select(ChapterStep)]).Along(Align.Center).Ref(out chapterSteps),
                Row(
                    Rewards("StageCreepHealth", Row().Named("CreepHealth").Ref(out reward1)).Width(160),
                    Rewards("StageFirstClear",
                        Row(Space.L).Named("FirstClear").Ref(out reward2),
                        Amount("Cleared", "ui/star", TextStyle.Heading).Term("StageCleared").Ref(out clearText))
                        .Grow()),
                StartButton("Start", OnStartStage))
            .Named("StagePanel").Grow();

    /// <summary>
    /// The buttons are made for 0 up to Stages.Difficulties - 1, so a button's index is the value
    /// that ChangeDiff stores. The ticket box holds both the countdown and the "full" caption,
    /// between which UpdateInfiBtn switches. It also writes the ticket count into "Tickets" on the
    /// start button.
    /// </summary>
    SceneObject InfinitePanel() =>
        Column(Space.M,
                Postcard("portrait:postcards/rift",
                    Column(Space.None,
                        Label("Best", TextStyle.Title).Centered().Ref(out strStageInfi),
                        Label("StartWave", TextStyle.Tag).Centered().Ref(out strStageInfi2))),
                TabsOf("Difficulty", ChangeDiff, [.. Enumerable.Range(0, Stages.Difficulties).Select(DifficultyButton)])
                    .Ref(out btnDiff),
                Row(
                    Rewards("StageRewardRate", Row(Space.L).Named("RewardRate").Ref(out rewardInfi)).Grow(),
                    Rewards("StageNextTicket",
                        Row(
                                Label("Time", TextStyle.Heading).Width(110).Ref(out ticketDisplay.textInfo),
                                RewardPopups.ResetButton(PopupResetPopup, 38))
                            .Ref(out ticketWait),
                        Caption("StageTicketsFull", TextStyle.Heading).Ref(out ticketsFull)).Width(200)),
                StartButton("StartInfinite", OnInfiStart, Amount("Tickets", "ui/ticket", TextStyle.Title))
                    .Ref(out infiStartBtn))
            .Named("InfinitePanel").Grow();

    /// <summary>
    /// The picture may be null, to be set later through the icon's name, "Postcard".
    /// </summary>
    static SceneObject Postcard(string? picture, SceneObject caption, params SceneObject[] arrows) =>
        Stack([
                PrizeRays("Rays", 230).Tint(Surface.Shine(0.16f)),
                Icon("Postcard", 250, picture).Float(Anchor.Center, y: Space.L),
                caption.Pin(Anchor.Bottom, Space.S),
                .. arrows,
            ])
            .On(Surface.Well).Grow();

    /// <summary>
    /// Besides building the step it adds a frame to stageList, so it must run once per place and in
    /// order. The index [^1] is the frame just added. ShowChapter finds "Image", "Locked" and "Won"
    /// by these names.
    /// </summary>
    SceneObject ChapterStep(string place)
    {
        stageList.Add(SelectionFrame());
        return Stack(
                Picture("Image", $"ui/stage_{place}"),
                stageList[^1],
                Icon("Locked", IconSize.M, "ui/lock").Float(Anchor.Center),
                Icon("Won", 28, "ui/star").Float(Anchor.BottomRight, x: Space.S, y: -Space.XS))
            .Size(66);
    }

    /// <summary>
    /// The number is part of the text term, so a further difficulty also needs a text of its own.
    /// </summary>
    static SceneObject DifficultyButton(int diff) =>
        ButtonOf($"Difficulty{diff.ToText()}", Tone.Quiet, Caption($"StageDifficulty{diff.ToText()}", TextStyle.Strong))
            .Pad(new Insets(Bottom: Space.XS));

    /// <summary>
    /// The fixed row height keeps the box from changing size when Refill empties or fills it.
    /// </summary>
    static SceneObject Rewards(string term, params SceneObject[] content) =>
        Well(Caption(term, TextStyle.Small).Centered(), Row(Space.None, content).Along(Align.Center).Height(36))
            .Gap(Space.XS);

    /// <summary>
    /// The count is finished text, since callers show multipliers, percentages and amounts.
    /// </summary>
    static SceneObject RewardSlot(string icon, string count) => Amount("Reward", icon, TextStyle.Heading).Text(count);

    /// <summary>
    /// Anything passed as price stands after the caption; the stage button passes nothing.
    /// </summary>
    static SceneObject StartButton(string name, Action start, params SceneObject[] price) =>
        ButtonOf(name, Tone.Amber, [Caption("StageStart", TextStyle.Title), .. price])
            .Gap(Space.L).Height(StartHeight).OnClick(start);
}
