using System.Diagnostics.CodeAnalysis;

namespace Vantor;

/// <summary>The layout words that name a widget, dress it and connect it to code. Each answers the widget.</summary>
public static class Dressing
{
    public static SceneObject Named(this SceneObject it, string name)
    {
        it.Name = name;
        return it;
    }

    /// <summary>Changes one of the widget's components.</summary>
    public static SceneObject Set<T>(this SceneObject it, Action<T> change) where T : class
    {
        change(it.Require<T>());
        return it;
    }

    /// <summary>Hands out the widget's object, or one of its components, for a field.</summary>
    public static SceneObject Ref<T>(this SceneObject it, [NotNull] out T? part) where T : class
    {
        part = it as T ?? it.Require<T>();
        return it;
    }

    /// <summary>Gives the widget a panel as its ground, or another look to the one it has.</summary>
    public static SceneObject On(this SceneObject it, PanelStyle style)
    {
        it.GetOrAdd<Panel>().Style = style;
        return it;
    }

    /// <summary>Colours a label, picture or panel.</summary>
    public static SceneObject Tint(this SceneObject it, Color color) =>
        it.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Binds the widget's label, or the first below it, to a term.</summary>
    public static SceneObject Term(this SceneObject it, string? term)
    {
        it.GetInChildren<Label>()!.Term = term;
        return it;
    }

    /// <summary>Gives the widget's label, or the first below it, a text that is not translated.</summary>
    public static SceneObject Text(this SceneObject it, string text)
    {
        it.GetInChildren<Label>()!.Text = text;
        return it;
    }

    public static SceneObject Centered(this SceneObject it) => it.Restyle(style => style with { Align = Align.Center });

    public static SceneObject RightAligned(this SceneObject it) =>
        it.Restyle(style => style with { Align = Align.End });

    public static SceneObject TopAligned(this SceneObject it) =>
        it.Restyle(style => style with { VerticalAlign = Align.Start });

    public static SceneObject Wrapping(this SceneObject it) => it.Restyle(style => style with { Wraps = true });

    /// <summary>Makes any widget a button that lights up, sinks, and greys when it is not interactable.</summary>
    public static SceneObject Pressable(this SceneObject it)
    {
        it.GetOrAdd<Button>();
        it.GetOrAdd<CanvasGroup>();
        it.GetOrAdd<ButtonLook>();
        return it;
    }

    /// <summary>Makes the widget <see cref="Pressable"/>, with this as the one thing that a click does.</summary>
    public static SceneObject OnClick(this SceneObject it, Action? handler) =>
        it.Pressable().Set<Button>(button => button.SetHandler(handler));

    /// <summary>Lets the pointer through the widget and all below it.</summary>
    public static SceneObject PassThrough(this SceneObject it)
    {
        it.GetOrAdd<CanvasGroup>().BlocksPointer = false;
        return it;
    }

    /// <summary>Shows a term's text beside the widget while the pointer rests on it.</summary>
    public static SceneObject Tooltip(this SceneObject it, string term) => it.Tooltip(() => Localization.Get(term));

    public static SceneObject Tooltip(this SceneObject it, Func<string> text)
    {
        it.GetOrAdd<TooltipSource>().Text = text;
        return it;
    }

    /// <summary>Sets how strongly a popup's window swells as it opens, and the scale it starts from.</summary>
    public static SceneObject Punched(this SceneObject popup, float strength, float startScale = 1)
    {
        var punch = popup.GetInChildren<OpeningPunch>() ?? popup.Add<OpeningPunch>();
        (punch.Strength, punch.StartScale) = (strength, startScale);
        return popup;
    }

    static SceneObject Restyle(this SceneObject it, Func<LabelStyle, LabelStyle> change) =>
        it.Set<Label>(label => label.Style = change(label.Style with { Color = label.Color }));
}
