using System.Text.RegularExpressions;

namespace Vantor.Harness;

/// <summary>Looks over the interface as it stands for what a player would call broken.</summary>
public static partial class Inspector
{
    const float SmallestText = 14;

    // Outlines, lips and rounding may cross a line by this many pixels without anybody minding.
    const float Leeway = 2;

    /// <summary>One line for each fault, with the path of its widget.</summary>
    public static List<string> Findings()
    {
        var shown = Widgets.Shown().FindAll(widget => !widget.VisibleRect.IsEmpty || !IsClippedByParent(widget));
        return
        [
            .. from widget in shown
               from fault in TextFaults(widget).Concat(PictureFaults(widget)).Concat(PlaceFaults(widget))
               select $"{widget.Owner.Path}: {fault}",
            .. Overlaps(shown.FindAll(IsReachableControl)),
        ];
    }

    static IEnumerable<string> TextFaults(Widget widget)
    {
        if (widget.Owner.Get<Label>() is not { PlainText: not "" and var text } label) yield break;

        var size = label.FontSize * (FollowsTheWorld(widget) ? 1 : widget.Owner.WorldScale.Y);
        if (label.IsClipped) yield return $"\"{text}\" is clipped";
        if (size < SmallestText - 0.05f) yield return $"\"{text}\" is only {size.ToText("0.#")} high";
        if (label.MissingGlyphs != "") yield return $"the font lacks \"{label.MissingGlyphs}\"";
        if (IsRaw(text)) yield return $"\"{text}\" shows a raw term, tag or placeholder";
        if (UntranslatedIn(text) is { } english) yield return $"\"{english}\" is left in English";
    }

    static IEnumerable<string> PictureFaults(Widget widget)
    {
        if (widget.Owner.Get<Image>()?.Sprite is { } sprite && !SpriteImages.Exists(sprite))
            yield return $"there is no picture \"{sprite}\"";
    }

    static IEnumerable<string> PlaceFaults(Widget widget)
    {
        var matters = widget.Owner.Get<Label>() is { PlainText: not "" } || IsControl(widget);
        if (!matters || FollowsTheWorld(widget)) yield break;

        var rect = IsClippedByParent(widget) ? widget.VisibleRect : widget.ScreenRect;
        if (rect.X < -Leeway || rect.Y < -Leeway
            || rect.Right > Device.Display.Width + Leeway || rect.Top > Device.Display.Height + Leeway)
            yield return "lies off the screen";
    }

    static IEnumerable<string> Overlaps(List<Widget> controls) =>
        from first in controls.Index()
        from second in controls.Skip(first.Index + 1)
        where !first.Item.Owner.IsWithin(second.Owner) && !second.Owner.IsWithin(first.Item.Owner)
        let shared = first.Item.VisibleRect.Intersect(second.VisibleRect)
        where shared.Width > Leeway && shared.Height > Leeway
        select $"{first.Item.Owner.Path}: overlaps {second.Owner.Path}";

    // A plain word may be both a term and a text of its own; a run-together name can only be a term.
    static bool IsRaw(string text) =>
        Markup().IsMatch(text)
        || CodeName().Matches(text)
            .Any(word => Localization.Has(word.Value) && Localization.Get(word.Value) != word.Value);

    /// <summary>The English text of a term that shows although the present language has its own for it.</summary>
    static string? UntranslatedIn(string text) =>
        Localization.TermsOf(Localization.DefaultLanguage)
            .Where(term => text.Contains(term.Value) && !Localization.Get(term.Key).Contains(term.Value))
            .Select(term => term.Value)
            .Except([LanguageChoice.OwnName(Localization.DefaultLanguage)])
            .FirstOrDefault(english => Regex.IsMatch(text, $"(?<![A-Za-z]){Regex.Escape(english)}(?![A-Za-z])"));

    // A button that fills the screen is the backdrop of a popup, which everything else is meant to lie on.
    static bool IsControl(Widget widget) =>
        widget.Owner.Components.Any(part => part is Button or Toggle or Slider)
        && widget.ScreenRect.Height < Device.Display.Height - Leeway;

    static bool IsReachableControl(Widget widget) =>
        IsControl(widget)
        && new[] { 0.1f, 0.5f, 0.9f }.Any(share => Pointer.ReceiverOf(
            Pointer.HitTest(widget.VisibleRect.Min + share * widget.VisibleRect.Size)) == widget.Owner);

    static bool IsClippedByParent(Widget widget) =>
        widget.Parent is { } parent && (parent.Clips || IsClippedByParent(parent));

    // Floating texts and bars grow, shrink and leave the screen with what they follow.
    static bool FollowsTheWorld(Widget? widget) =>
        widget is not null
        && ((widget is { Floats: true, AnchorMax: { X: 0, Y: 0 } } && widget.Owner.LocalPosition != Vector3.Zero)
            || FollowsTheWorld(widget.Parent));

    [GeneratedRegex(@"\{\d|</?(color|[bBiI])\b")]
    private static partial Regex Markup();

    [GeneratedRegex(@"\b[A-Za-z]*([a-z][A-Z0-9]|_)\w*")]
    private static partial Regex CodeName();
}
