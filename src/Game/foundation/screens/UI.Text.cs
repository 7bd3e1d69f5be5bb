/*
 * Formats numbers and wraps text in rich-text tags for labels. The fixed colours and the free one
 * all pass through Colored, which adds the closing tag, and the highlight methods put bold and
 * italic around that result.
 */
namespace Vantor;

public sealed partial class UI
{
    /// <summary>A number with its thousands separated; below 1000, so also when negative, it is plain.</summary>
    public static string IntToString(long val) => val.ToText(val < 1000 ? null : "#,0");

    /// <summary>
    /// Gives the opening tag alone, so a caller that uses it directly must close the colour itself.
    /// </summary>
    public static string GetColor1String() => "<color=#ff9600ff>";

    public static string GetColor2String() => "<color=#ffC864ff>";

    public static string GetColor3String() => "<color=#ffe1afff>";

    public static string GetColor4String() => "<color=#ff3232ff>";

    public static string TextWColor1(string txt) => Colored(GetColor1String(), txt);

    public static string TextWColor2(string txt) => Colored(GetColor2String(), txt);

    public static string TextWColor3(string txt) => Colored(GetColor3String(), txt);

    public static string TextWColor4(string txt) => Colored(GetColor4String(), txt);

    public static string TextWColor(string txt, Color color) => Colored($"<color={color.ToHex()}>", txt);

    public static string HighlightText(string txt) => $"<B><I>{txt}</I></B>";

    /// <summary>
    /// Colour is applied first and ends up innermost, so the tags close in reverse order of
    /// opening.
    /// </summary>
    public static string HighlightTextColor1(string txt) => HighlightText(TextWColor1(txt));

    public static string HighlightTextColor2(string txt) => HighlightText(TextWColor2(txt));

    public static string HighlightTextColor3(string txt) => HighlightText(TextWColor3(txt));

    public static string HighlightTextColor4(string txt) => HighlightText(TextWColor4(txt));

    /// <summary>
    /// The text goes in unescaped, so tags already inside it remain tags.
    /// </summary>
    static string Colored(string tag, string txt) => $"{tag}{txt}</color>";
}
