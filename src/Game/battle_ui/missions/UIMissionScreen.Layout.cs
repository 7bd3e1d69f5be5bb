/*
 * Builds the mission popup and the template of one mission row. Layout hands the scrolling list to
 * the scroll field, which UpdateMissionPanel fills with rows from MissionRow.
 */
namespace Vantor;

public sealed partial class UIMissionScreen : IHasLayout
{
    public SceneObject Layout() =>
        Popup("MissionList", "MissionTitle", Hide, width: 660,
                Caption("MissionLead", TextStyle.Body).Centered(),
                ScrollList("Rows", "MissionNone").MaxHeight(420).Ref(out scroll),
                ButtonRow(Button("Resume", Tone.Green, "MissionResume").OnPress(Hide)))
            .Punched(0.2f).With(new ClosesWithBattle());

    /// <summary>
    /// The names are a contract with UpdateMissionPanel, which reaches the parts by paths. Two
    /// labels are called Count, and only their parents tell them apart: List/Slider/Count holds the
    /// percentage and Reward/Count the reward. Renaming a part here means changing its path there.
    /// </summary>
    static SceneObject MissionRow() =>
        Card(Row(Space.M,
            Box(Surface.Well, Space.XS,
                    Picture("Image"),
                    Box(Surface.Badge, Space.XS, Picture("Check", "ui/check")).Named("Clear").Tint(Palette.Green)
                        .Size(IconSize.M).Float(Anchor.BottomRight, x: Space.S, y: -Space.S))
                .Named("Icon").Size(68),
            Column(
                    Label("Desc", TextStyle.Body),
                    ProgressBar("Slider", Label("Count", TextStyle.Tag)))
                .Named("List").Grow(),
            Column(Space.None,
                    Icon("Coin", IconSize.M, "ui/coin").AlignSelf(Align.Center),
                    Label("Count", TextStyle.Heading).Tint(Palette.Gold).Centered())
                .Named("Reward").Width(80)));
}
