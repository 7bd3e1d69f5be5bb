/*
 * Builds the agreement popup: two clauses side by side, each with a heading, a text and a tick
 * box, and a way to quit by closing. The box toggles land in toggle1 and toggle2, which the
 * panel's start and change handlers read, so the layout must be built before either runs.
 */
namespace Vantor;

public sealed partial class StartCheckPanel : IHasLayout
{
    public SceneObject Layout() =>
        Popup("Agreement", "AgreementTitle", onClose: GameLoop.RequestQuit, width: 900,
            Caption("AgreementLead", TextStyle.Body).Centered(),
            Row(Space.L,
                Clause("Terms", "AgreementTerms", "AgreementTermsText", OnCheck1, out toggle1),
                Clause("Privacy", "AgreementPrivacy", "AgreementPrivacyText", OnCheck2, out toggle2))
                .Across(Align.Stretch),
            Caption("AgreementRefusal", TextStyle.Small).Centered());

    static SceneObject Clause(string name, string titleTerm, string textTerm, Action onChange, out Toggle box) =>
        Column(Space.M,
                Caption(titleTerm, TextStyle.Heading).Tint(Palette.Gold).Centered(),
                Well(Caption(textTerm, TextStyle.Body).Tint(Palette.Muted).TopAligned()).Pad(Space.L).Grow(),
                CheckBox(name, "AgreementAccept", onChange).Ref(out box))
            .Width(0).Grow();

    /// <summary>The whole card is the box, so that it is easy to hit.</summary>
    static SceneObject CheckBox(string name, string term, Action onChange)
    {
        var card = Card(Row(Space.M,
            Stack(Picture("Tick", "ui/check").Tint(Palette.Good).Inactive().Ref(out SceneObject tick))
                .On(Surface.Well).Size(IconSize.M + Space.S).Pad(Space.XS),
            Caption(term, TextStyle.Heading).Grow()));
        var toggle = card.Add<Toggle>();
        toggle.Changed += tick.SetActive;
        // The new value is dropped because OnCheck1 and OnCheck2 read IsOn from the panel's own
        // fields. The second box to be ticked makes the handler hide the panel and start loading.
        toggle.Changed += _ => onChange();
        return card.Named(name);
    }
}
