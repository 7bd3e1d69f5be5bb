namespace Vantor;

public static partial class Theme
{
    const float ButtonHeight = 58;

    /// <summary>A raised button whose "Text" shows a term, after an "Image" if it has an icon.</summary>
    /// <param name="term">Null when code fills in the text.</param>
    public static SceneObject Button(string name, PanelStyle tone, string? term, string? icon = null)
    {
        var text = Label("Text", TextStyle.Heading).Term(term).Centered();
        return ButtonOf(name, tone, icon is null ? [text] : [Icon("Image", IconSize.M, icon), text]).MinWidth(140);
    }

    /// <summary>A square button that shows an "Image".</summary>
    public static SceneObject IconButton(string name, PanelStyle tone, string icon, float size = ButtonHeight) =>
        ButtonOf(name, tone, Icon("Image", MathF.Round(size * 0.58f), icon)).Pad(new Insets(Bottom: tone.Lip - 2))
            .Size(size);

    /// <summary>A button with a "Text" above a price: the icon "Currency" and the label "Cost".</summary>
    /// <param name="term">Null for the price alone.</param>
    public static SceneObject PriceButton(string name, PanelStyle tone, string? term, string? currencyIcon)
    {
        var price = Row(Space.XS,
            Icon("Currency", term is null ? IconSize.M : IconSize.S, currencyIcon),
            Label("Cost", term is null ? TextStyle.Heading : TextStyle.Strong)).Along(Align.Center);
        var face =
            term is null ? price : Column(Space.None, Label("Text", TextStyle.Heading).Term(term).Centered(), price);
        return ButtonOf(name, tone, face).MinWidth(140);
    }

    public static SceneObject CloseButton(Action? onClose) =>
        IconButton("Close", Tone.Red, "ui/close", 50).OnClick(onClose);

    /// <summary>A raised button around any content, which is centred in a row.</summary>
    public static SceneObject ButtonOf(string name, PanelStyle tone, params SceneObject[] content) =>
        Row(content).Named(name).Along(Align.Center).On(tone)
            .Pad(new Insets(Space.L, Space.S, Space.L, Space.XS + tone.Lip)).MinHeight(ButtonHeight).Pressable();

    /// <summary>A row of tabs, each named after its term; see <see cref="TabStrip"/>.</summary>
    public static SceneObject Tabs(string name, Action<int>? onChoose, params string[] terms) =>
        TabsOf(name, onChoose, [.. terms.Select(term => Button(term, Tone.Quiet, term))]);

    /// <summary>Makes any buttons a row of which one is chosen.</summary>
    public static SceneObject TabsOf(string name, Action<int>? onChoose, params SceneObject[] buttons) =>
        Row([.. buttons.Select(button => button.Grow())]).Named(name).With(new TabStrip { Chosen = onChoose });

    public static SceneObject Slider(string name, Action<float>? onChange = null)
    {
        const float KnobSize = 36;
        var slider = new Slider();
        slider.Changed += onChange;
        var root = Stack(
            Stack(TrackFill(Palette.Amber).Ref(out Panel fill)).On(Surface.Track).Height(20),
            Stack(Shape("Handle", Surface.Knob).Size(KnobSize).Ref(out Widget handle))
                .Margin(new(KnobSize / 2, 0, KnobSize / 2)));
        (slider.Fill, slider.Handle) = (fill, handle);
        return root.Named(name).With(slider).Height(KnobSize + Space.S).MinWidth(160);
    }

    /// <summary>An on-off switch: a <see cref="Toggle"/>.</summary>
    public static SceneObject Switch(string name, Action<bool>? onChange = null)
    {
        var toggle = new Toggle();
        toggle.Changed += onChange;
        return Stack(
                TrackFill(Palette.Green).Ref(out Panel light),
                Icon("Check", 20, "ui/check").Float(Anchor.Left, x: Space.M).Ref(out Image check),
                Shape("Knob", Surface.Knob).Size(38).Float(Anchor.Left).Ref(out Widget knob))
            .Named(name).On(Surface.Track).Size(76, 38)
            .With(toggle, new SwitchLook { Light = light, Check = check, Knob = knob });
    }
}
