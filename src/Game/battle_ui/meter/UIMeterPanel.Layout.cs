/*
 * Builds the damage meter as one stack: an open button, and a panel with a power figure, size and
 * hide buttons and a scrolling list. The tree also carries the MeterManager that adds up the
 * damage. DamageRow builds the row for one unit.
 */
namespace Vantor;

public sealed partial class UIMeterPanel : IHasLayout
{
    /// <summary>The meter is drawn this much smaller than it is laid out, which keeps it off the road.</summary>
    const float Zoom = 0.78f;

    /// <summary>
    /// In laid-out units; after Zoom a header button is drawn about 33 wide (42 × 0.78).
    /// </summary>
    const float ButtonSize = 42;

    public SceneObject Layout()
    {
        // The parts start in matching states: the panel is open at its small height, so Open and
        // Fewer are inactive and More shows. A different starting size needs the buttons changed
        // with it.
        var meter = Stack(
            IconButton("Open", Tone.Blue, "ui/meter", 72).Pin(Anchor.TopRight).OnClick(Open).Tooltip("MeterOpen")
                .Ref(out openBtn).Inactive(),
            Column(Space.XS,
                    Row(Space.XS,
                        Icon("Icon", IconSize.M, "ui/stat_power").Tooltip("MeterPower"),
                        Label("Power", TextStyle.Title).Tint(Palette.Gold).Grow().Ref(out scoreText)
                            .Tooltip("MeterPower"),
                        HeaderButton("More", "ui/down", "MeterMore", SizeUp).Ref(out upBtn),
                        HeaderButton("Fewer", "ui/up", "MeterFewer", SizeSmall).Ref(out smallBtn).Inactive(),
                        HeaderButton("Hide", "ui/close", "MeterHide", HidePanel)),
                    ScrollList("Rows", "MeterNone").Ref(out scroll))
                .Named("Panel").On(Surface.Glass).Pad(Space.S).Size(PanelWidth, SmallHeight).Ref(out sizePanel));

        // Three rows fill the small panel to its edges, and its hint has no room for a picture.
        scroll.Content.Gap(Space.XS).Pad(new Insets(Space.XS, Space.XS, Space.M, Space.XS));
        scroll.WhenEmpty!.Require("Icon").Size(IconSize.L).AlignSelf(Align.Center);
        scroll.WhenEmpty.SetSprite("Icon", Sprite.Load("ui/meter"));
        // Shrinks the whole meter, and the top-right pivot set below keeps that corner in place.
        meter.LocalScale = new(Zoom);
        return meter.Named("Meter").Pivot(Anchor.TopRight).With(new MeterManager());
    }

    static SceneObject HeaderButton(string name, string icon, string hint, Action onClick) =>
        IconButton(name, Tone.Quiet, icon, ButtonSize).OnClick(onClick).Tooltip(hint);

    /// <summary>
    /// Icon and name are taken from the unit once, here; the bar and its text get no amount yet.
    /// </summary>
    static SceneObject DamageRow(Unit unit) =>
        Column(Space.None,
                Row(Space.XS,
                    Icon("Icon", 28).Set<Image>(image => image.Sprite = unit.icon),
                    Label("Name", TextStyle.Strong).Term(unit.key).Grow()),
                ProgressBar("Damage", Palette.Purple, Label("Text", TextStyle.Strong)).Height(26))
            .Named("MeterRow");
}
