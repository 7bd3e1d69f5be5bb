/*
 * Builds the widget tree of the unit panel and keeps hold of the parts that change later. The Ref
 * calls store those parts in fields while the tree is being built, so Layout must have run before
 * UpdateDisplay can fill them. Presses go to the handlers of this class, which act on the shown
 * hero. The panel starts inactive, and Show fills it before opening it.
 */
namespace Vantor;

public sealed partial class UITowerSelect : IHasLayout
{
    /// <summary>
    /// The most upgrades that can be offered. The buttons are built once, and ShowUpgrades hides
    /// those beyond the unit's own count.
    /// </summary>
    const int UpgradeOptions = 3;

    public Label lbTowerLevel = null!, textStar = null!, textPower = null!, lbTargetDir = null!;
    /// <summary>
    /// In the order of the options, so that a button's index is the option it buys.
    /// </summary>
    public List<UIButtonGUI> upgradeButtons = [];
    public UIButtonGUI buttonSell = null!, buttonMerge = null!, buttonTargetMode = null!;
    public SceneObject targetModeObj = null!, targetDirObj = null!, listWeapon = null!;
    public Slider sliderTargetDir = null!;

    /// <summary>
    /// The part that MoveAwayFrom anchors to the left or right corner, whichever is away from the
    /// unit.
    /// </summary>
    Widget window = null!;
    HeroCard card = null!;
    HeroStats stats = null!;
    SceneObject upgradeRow = null!;

    public SceneObject Layout() =>
        Stack(
                Box(Surface.Window, Space.M,
                        Heading(),
                        Build<HeroStats>().Ref(out stats),
                        Grid(0, Space.XS).Named("Weapons").Ref(out listWeapon),
                        Targeting(),
                        Row([.. Enumerable.Range(0, UpgradeOptions).Select(UpgradeButton)]).Ref(out upgradeRow),
                        Row(
                                PriceButton("Sell", Tone.Red, "UnitSell", "ui/coin").MinWidth(100).Grow()
                                    .OnPress(OnSellButton).Ref(out buttonSell),
                                Button("Merge", Tone.Green, "UnitMerge", "ui/merge").Grow()
                                    .OnPress(OnMergeButton).Ref(out buttonMerge))
                            .Across(Align.Stretch),
                        CloseButton(Deselect).Size(42).Float(Anchor.TopRight, x: Space.XS, y: Space.XS))
                    .Named("Window").Width(310).Ref(out window)
                    .Pin(Anchor.TopLeft, new Insets(Space.M, Space.TopBar + Space.XS, Space.M)))
            .Named("UnitPanel").With(new ClosesWithBattle()).Inactive();

    /// <summary>
    /// UpdateDisplay writes the three figures itself, through the labels handed out here, and
    /// leaves the rest of the heading to the HeroCard.
    /// </summary>
    SceneObject Heading() =>
        Column(
                Row(Space.M,
                    HeroCard.Portrait(Icon("Race", 28).Float(Anchor.TopLeft, 2, -2)).Size(96),
                    Column(Space.XS,
                            Label("Name", TextStyle.Heading).MaxWidth(146),
                            Row(
                                Label("UnitGrade", TextStyle.Tag),
                                Label("RaceName", TextStyle.Tag).Tint(Palette.Muted)),
                            Badge("Class", Palette.Iris))
                        .Across(Align.Start).Grow()),
                Row(Space.XS,
                    Figure("Stars", "ui/star", "UnitStars", out textStar),
                    Figure("Level", "ui/arrow_up", "UnitLevel", out lbTowerLevel),
                    Figure("Power", "ui/stat_power", "UnitPower", out textPower)))
            .With(new HeroCard()).Ref(out card);

    /// <summary>
    /// Returns the whole box for the row and hands out the label inside it, so that later updates
    /// need no search. The label is found by the name Text.
    /// </summary>
    static SceneObject Figure(string name, string icon, string hint, out Label text)
    {
        var figure = Amount(name, icon).On(Surface.Well).Pad(Space.XS).Height(36).Grow().Tooltip(hint);
        text = figure.Require<Label>("Text");
        return figure;
    }

    /// <summary>
    /// The mode button is kept twice, as buttonTargetMode for its caption and as targetModeObj for
    /// switching it on and off. The slider ends at 360, so OnTargetDirSlider can store its value as
    /// degrees without converting it.
    /// </summary>
    SceneObject Targeting() =>
        Column(
            ButtonOf("TargetMode", Tone.Blue, Icon("Image", IconSize.S, "ui/target"), Label("Text", TextStyle.Strong))
                .Height(48).Tooltip("UnitTargetHint").OnPress(OnTargetModeButton)
                .Ref(out buttonTargetMode).Ref(out targetModeObj),
            Row(
                    Slider("Direction", OnTargetDirSlider).Grow().Ref(out sliderTargetDir)
                        .Set<Slider>(slider => slider.Max = 360),
                    Label("Degrees", TextStyle.Strong).RightAligned().Width(44).Ref(out lbTargetDir))
                .Ref(out targetDirObj));

    /// <summary>
    /// Runs for options 0 to 2 as Layout builds the row. The names count from 1, so option 0 is
    /// BuildButton1, while the press passes on the option itself.
    /// </summary>
    SceneObject UpgradeButton(int option)
    {
        var button = ButtonOf($"BuildButton{option + 1}", Tone.Blue,
                Icon("Image", IconSize.M), Label("Text", TextStyle.Strong))
            .Pad(Space.XS).Grow().OnPress(() => OnUpgradeButton(option));
        // The list is not cleared first, so Layout must run once per panel: a second run would add
        // entries 3 to 5.
        upgradeButtons.Add(new(button));
        return button;
    }
}
