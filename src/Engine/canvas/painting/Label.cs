namespace Vantor.Engine;

/// <summary>A text, which may hold colour, bold and italic tags. Its widget is as large as the text needs.</summary>
public sealed class Label : Graphic, IArrangement
{
    readonly TextLayout layout = new();
    readonly TextBlobs blobs = new();
    string text = "";
    [NotCopied] bool isRead;
    [NotCopied] bool isFitted;
    [NotCopied] bool isShaped;

    /// <summary>Setting the text ends the binding to a <see cref="Term"/>.</summary>
    public string Text
    {
        get => Term is null ? text : Localization.Get(Term);
        set
        {
            Term = null;
            Show(value ?? "");
        }
    }

    /// <summary>A term whose text the label shows, in whatever language is chosen.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    /// <summary>Setting the style also sets the colour.</summary>
    public LabelStyle Style
    {
        get;
        set
        {
            if (Change(ref field, value)) isRead = false;
            Color = value.Color;
        }
    } = new(18, Color.White);

    /// <summary>The size that the text is drawn at, after any shrinking.</summary>
    public float FontSize => Fitted().FontSize;

    /// <summary>The room that the laid-out text covers.</summary>
    public Vector2 TextSize => Fitted().Size;

    public int LineCount => Fitted().Lines.Count;

    /// <summary>Whether the text, shrunk as far as it may, overflows its widget or has a word cut in two.</summary>
    public bool IsClipped => !Fitted().FitsIn(Room);

    /// <summary>The characters of the text that the font cannot draw.</summary>
    public string MissingGlyphs => string.Concat(Read().Letters.Where(it => it.IsMissing).Select(it => it.Character));

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Read().Letters.Select(letter => letter.Character));

    Vector2 Room => Widget.Size - new Vector2(Widget.Padding.Across, Widget.Padding.Down);

    float IArrangement.PreferredWidth(List<Widget> children) => MathF.Ceiling(Measure(float.PositiveInfinity).X);

    float IArrangement.HeightFor(List<Widget> children, float width) => MathF.Ceiling(Measure(width).Y);

    void IArrangement.Arrange(List<Widget> children, Rect area)
    {
        isFitted = false;
        AnchorLayout.Shared.Arrange(children, area);
    }

    internal void Translate()
    {
        if (Term is not null && IsRunning) Show(Localization.Get(Term));
    }

    internal override void Paint(in Brush brush)
    {
        Fitted();
        if (!isShaped) blobs.Shape(layout, Room, Style.Align.Lead(), Style.VerticalAlign.Lead());
        isShaped = true;

        var (x, y) = (Widget.Padding.Left, Widget.Padding.Top);
        var faded = brush with { Alpha = brush.Alpha * Color.A };
        var heft = Style.Heft * layout.FontSize;
        if (Style.OutlineWidth > 0)
        {
            var ink = faded.Stroke(Style.Outline, heft + 2 * Style.OutlineWidth * layout.FontSize / Style.Size);
            foreach (var run in blobs.Runs)
            {
                if (Style.Drop > 0) brush.Surface.DrawText(run.Blob, x, y + Style.Drop, ink);
                brush.Surface.DrawText(run.Blob, x, y, ink);
            }
        }

        foreach (var run in blobs.Runs)
            brush.Surface.DrawText(run.Blob, x, y, faded.Swell(run.Color ?? Color.WithAlpha(1), heft));
    }

    protected override void OnEnable() => Translate();

    protected override void OnDestroy() => blobs.Clear();

    void Show(string shown)
    {
        if (Change(ref text, shown)) isRead = false;
    }

    TextLayout Read()
    {
        if (isRead) return layout;
        layout.Read(Text, Style.Bold, tracking: Style.Heft / 2);
        (isRead, isFitted) = (true, false);
        return layout;
    }

    Vector2 Measure(float width)
    {
        isFitted = false;
        return Read().Break(Style.Size, Style.Wraps ? width : float.PositiveInfinity);
    }

    TextLayout Fitted()
    {
        Read();
        if (isFitted) return layout;
        layout.Fit(Room, Style.Size, Style.MinSize ?? Style.Size, Style.Wraps);
        (isFitted, isShaped) = (true, false);
        return layout;
    }
}
