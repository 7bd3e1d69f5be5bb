/*
 * Builds the popup of five rule cards in a scrolling list, with a hint below it. Each Rule call
 * hands its label to a field that UpdateUI fills by number, so the cards can be reordered freely;
 * rule 2 already stands before rule 1.
 */
namespace Vantor;

public sealed partial class UIInfoPanel : IHasLayout
{
    public SceneObject Layout() =>
        Popup("InfoPanel", "InfoTitle", OnResumeButton, width: 760,
                ScrollList("Rules", null,
                    Rule("Info2", "ui/hand", out text2),
                    Rule("Info1", "ui/weapons", out text1),
                    Rule("Info3", "ui/merge", out text3),
                    Rule("Info4", "ui/summon", out text4),
                    Rule("Info5", "ui/present_hero", out text5)).Height(458).Ref(out scroll),
                Caption("InfoHint", TextStyle.Small).Centered())
            .With(new ClosesWithBattle());

    static SceneObject Rule(string name, string icon, out Label text) =>
        Card(Row(Space.M, Icon("Image", IconSize.L, icon), Label(name, TextStyle.Body).Grow().Ref(out text)));
}
