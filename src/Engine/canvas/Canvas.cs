namespace Vantor.Engine;

/// <summary>
/// The root of a tree of widgets. It covers the screen, scaled so that it is at least
/// <see cref="ReferenceSize"/> units large. Canvases do not nest.
/// </summary>
public sealed class Canvas : WidgetPart
{
    static readonly List<Canvas> shown = [];
    static int seenLanguage;

    public static Vector2 DesignSize => new(1366, 768);

    /// <summary>
    /// The largest screen that pictures are held for: on a larger one they are drawn a little enlarged, and never
    /// take more memory than this one asks.
    /// </summary>
    public static Vector2 LargestScreen => new(3840, 2160);

    /// <summary>The screen pixels that a box of canvas units covers at most, on <see cref="LargestScreen"/>.</summary>
    public static Vector2 LargestPixels(Vector2 units)
    {
        var pixels = units * MathF.Min(LargestScreen.X / DesignSize.X, LargestScreen.Y / DesignSize.Y);
        return new(MathF.Ceiling(pixels.X), MathF.Ceiling(pixels.Y));
    }

    /// <summary>The active canvases, from back to front.</summary>
    public static IReadOnlyList<Canvas> Shown => shown;

    /// <summary>A canvas of higher order is drawn later and hit first.</summary>
    public int SortOrder { get; init; }

    public Vector2 ReferenceSize { get; set; } = DesignSize;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    internal static Rect Screen => new(0, 0, Math.Max(Device.Display.Width, 1), Math.Max(Device.Display.Height, 1));

    /// <summary>Brings every active widget's place up to date. The engine does so each frame.</summary>
    public static void LayOutAll()
    {
        if (seenLanguage != Localization.Version) Scene.FindAll<Label>().ForEach(static label => label.Translate());
        seenLanguage = Localization.Version;
        foreach (var canvas in shown) canvas.Widget.Place(Rect.Between(Vector2.Zero, canvas.ToCanvas(Screen.Size)));
    }

    public Vector2 ToCanvas(Vector2 screenPoint) => screenPoint / Scale;

    public Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * Scale;

    protected override void OnEnable()
    {
        var place = shown.Count;
        while (place > 0 && shown[place - 1].SortOrder > SortOrder) place--;
        shown.Insert(place, this);
        Widget.Invalidate();
    }

    protected override void OnDisable()
    {
        shown.Remove(this);
        Pointer.LookAgain();
    }
}
