/*
 * Builds the treasure page: a grid of items beside a side panel, and two popups for a drawn
 * treasure and for the odds. Layout makes the items through Item and stores buttons, popups and
 * the information area in fields by Ref, so the methods that refresh the screen need it to have
 * run first. They also look children up by name, such as "Treasure" or "Lv", so a name changed
 * here must change there too.
 */
namespace Vantor;

public sealed partial class UIPreasureScreen : IHasLayout
{
    public SceneObject Layout()
    {
        // Must come before the grid is built, which copies the list. Position n holds the item of
        // perk n, and UpdatePanel relies on that.
        itemList.AddRange(Enumerable.Range(0, Perk_DB.GetList().Count).Select(Item));
        return Page("TreasureScreen", "TreasureTitle", Hide,
            Row(Space.M,
                    Column(Space.M,
                        ScrollGrid("Shelf", columns: 7, emptyTerm: null, [.. itemList]),
                        ProgressBar("Found", Palette.Purple, Label("Count", TextStyle.Tag))).Grow(),
                    SidePanel().Width(360))
                .Across(Align.Stretch),
            Popup("TreasureDrawn", "TreasureDrawnTitle", OnClosePopup, width: 600,
                    Showcase(),
                    ButtonRow(
                        Button("Done", Tone.Blue, "BtnOk").OnClick(OnClosePopup),
                        DrawButton("Again", "TreasureDrawAgain").Ref(out buyBtn2)))
                .Punched(OpeningPunch.Result, startScale: 0.85f).Ref(out popupPanel),
            Popup("TreasureOdds", "TreasureOddsTitle", ClosePercentPopup, width: 560,
                Icon("Icon", IconSize.XL, "ui/dice"),
                Caption("TreasureOddsDesc", TextStyle.Body).Centered(),
                Well(Label("Chance", TextStyle.Body).Tint(Palette.Gold).Centered()),
                Label("Pricing", TextStyle.Small).Centered()).Ref(out percentPanel));
    }

    /// <summary>
    /// The click handler captures the perk index, so it stays right when UpdatePanel moves the item
    /// in the grid.
    /// </summary>
    SceneObject Item(int treasure) =>
        Column(Space.None,
                Icon("Treasure", 80),
                Label("Name", TextStyle.Tag).Centered().Wrapping().Height(40),
                Badge("Lv", Palette.Blue).Float(Anchor.TopRight, 2, 2),
                SelectionFrame())
            .Named($"Item{treasure}").On(Surface.Tintable).Pad(new Insets(Space.XS, Space.M, Space.XS, Space.S))
            .OnClick(() => OnItem(treasure));

    /// <summary>
    /// "Welcome" and "Info" share the space: Info starts inactive until UpdateInfo swaps them.
    /// UpdateBtn does the same with the draw button and "Complete".
    /// </summary>
    SceneObject SidePanel() =>
        Window(
            Column(Space.M,
                    Icon("Chest", 200, "ui/treasure"),
                    Caption("TreasureWelcome", TextStyle.Body).Centered(),
                    Caption("TreasureWelcomeHint", TextStyle.Small).Centered())
                .Named("Welcome").Along(Align.Center).Grow(),
            Showcase().Named("Info").Grow().Inactive().Ref(out info),
            Row(
                DrawButton("DrawTreasure", "TreasureDraw").Grow().Ref(out buyBtn),
                Caption("TreasureComplete", TextStyle.Body).Named("Complete").Tint(Palette.Gold).Centered().Grow(),
                IconButton("Odds", Tone.Blue, "ui/dice").Tooltip("TreasureOddsTitle").OnClick(OpenPercentPopup)));

    SceneObject DrawButton(string name, string term) =>
        PriceButton(name, Tone.Amber, term, "ui/diamond").OnClick(GetRandomPreasure);

    /// <summary>
    /// Uses the same child names as Item, so Fill serves both; "Desc" is added for Describe.
    /// </summary>
    static SceneObject Showcase() =>
        Column(Space.M,
                Stack(PrizeRays("Rays", 310), Icon("Treasure", 170).Pin(Anchor.Center)).Height(250),
                Label("Name", TextStyle.Title).Centered(),
                Label("Lv", TextStyle.Heading).Centered(),
                Well(Label("Desc", TextStyle.Body with { Size = 20 }).Centered()).MinHeight(84))
            .Along(Align.Center);
}
