using SkiaSharp;

namespace Vantor.Harness;

/// <summary>
/// Looks at the interface as a player sees it. A path is a widget's name, after any names of widgets around it:
/// "Close", "ExitPopup/Close".
/// </summary>
public static class Widgets
{
    /// <summary>Where on a widget a press is tried, as shares of its size: the middle first.</summary>
    static readonly Vector2[] spots =
        [new(0.5f, 0.5f), new(0.15f, 0.5f), new(0.5f, 0.85f), new(0.85f, 0.5f), new(0.5f, 0.15f)];

    /// <summary>All widgets that are active and not faded out, those of the frontmost canvas first.</summary>
    public static List<Widget> Shown()
    {
        Canvas.LayOutAll();
        var active = Canvas.Shown.Reverse().SelectMany(canvas => canvas.Owner.CollectInChildren<Widget>([]));
        return [.. active.Where(widget => widget.Opacity > 0)];
    }

    public static IEnumerable<Widget> Shown(string path)
    {
        var names = path.Split('/');
        return Shown()
            .Where(widget => widget.Owner.Name == names[^1] && LiesIn(widget.Owner.Parent, names.AsSpan(..^1)));
    }

    public static bool IsShown(string path) => Shown(path).Any();

    public static SceneObject Require(string path) =>
        Shown(path).FirstOrDefault()?.Owner ?? throw new InvalidOperationException($"\"{path}\" is not shown.");

    public static bool IsUsable(string path) => Require(path).Require<Control>().Interactable;

    /// <summary>What the widget's label, or the first below it, says, without tags.</summary>
    public static string TextOf(string path) => Require(path).GetInChildren<Label>()!.PlainText;

    /// <summary>
    /// Scrolls a widget into view, and answers a screen point at which a press reaches it; null if none does.
    /// </summary>
    public static Vector2? PointOn(Widget widget)
    {
        for (var above = widget.Parent; above is not null; above = above.Parent)
        {
            var isCut = Vector2.Distance(widget.VisibleRect.Size, widget.ScreenRect.Size) > 1;
            if (isCut) above.Owner.Get<ScrollView>()?.ScrollTo(widget);
        }

        var visible = widget.VisibleRect;
        if (visible.IsEmpty || Pointer.ReceiverOf(widget) is not { } receiver) return null;
        return spots.Select(spot => (Vector2?)(visible.Min + spot * visible.Size))
            .FirstOrDefault(point => Pointer.ReceiverOf(Pointer.HitTest(point!.Value)) == receiver);
    }

    /// <summary>Paints the interface, without the world, over a plain ground into a PNG file.</summary>
    public static void Screenshot(string file)
    {
        using var picture = Paint();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    public static SKBitmap Paint()
    {
        var picture = new SKBitmap(Device.Display.Width, Device.Display.Height);
        using var surface = new SKCanvas(picture);
        surface.Clear(new SKColor(0x6d, 0xb3, 0x52));
        CanvasPainter.Paint(surface);
        return picture;
    }

    /// <summary>Whether the widget may be sliding in from off the screen, or is in a window that still swells.</summary>
    internal static bool IsArriving(Widget widget) =>
        widget.VisibleRect.IsEmpty
        || (widget.Owner.GetInParents<OpeningPunch>() is { } punch && punch.Owner.LocalScale.X != punch.StartScale);

    static bool LiesIn(SceneObject? at, ReadOnlySpan<string> names) =>
        names.IsEmpty || (at is not null && LiesIn(at.Parent, at.Name == names[^1] ? names[..^1] : names));
}
