/*
 * Builds the popup of automation switches: a description, then a scrolling list with one card per
 * option. Building a card also appends its toggle to listToggleOpt, which the rest of the class
 * indexes by AutoOpt. The two merge refinements sit in an indented column that carries
 * mergeOptions, so they fade together.
 */
namespace Vantor;

public sealed partial class UIAutoScreen : IHasLayout
{
    public SceneObject Layout() =>
        Popup("AutoPlay", "AutoTitle", OnClosePanel, width: 720,
            Label("Desc", TextStyle.Body).Centered().Ref(out desc),
            ScrollList("Options", null,
                    Option(AutoOpt.AutoUnit, "ui/summon"),
                    Option(AutoOpt.AutoSelect, "ui/present_hero"),
                    Option(AutoOpt.AutoWave, "ui/wave"),
                    Option(AutoOpt.AutoMerge, "ui/merge"),
                    Column(
                            Option(AutoOpt.AutoMergeWeapon, "ui/weapons"),
                            Option(AutoOpt.AutoMergeSynergy, "ui/race_elf"))
                        .Pad(new Insets(Left: Space.XL + Space.L)).With(mergeOptions))
                .Ref(out scroll))
            .With(new ClosesWithBattle());

    /// <summary>The option's name is its term, and the name of its switch.</summary>
    SceneObject Option(AutoOpt option, string icon)
    {
        var toggle = Switch($"{option}", _ => ChageOpt1(option));
        // Arguments are evaluated left to right, so toggles are appended in the order the Option
        // calls are written. That order must match the enum's values, or a switch would show and
        // write another option's flag.
        listToggleOpt.Add(toggle.Require<Toggle>());
        return Box(Surface.Card, Space.S,
            Row(Space.M,
                    Icon("Icon", IconSize.L, icon),
                    Column(Space.None,
                        Label("Name", TextStyle.Strong).Term($"{option}"),
                        Label("Hint", TextStyle.Small).Term($"{option}Desc")).Grow(),
                    toggle)
                .Pad(Space.XS, 0));
    }
}
