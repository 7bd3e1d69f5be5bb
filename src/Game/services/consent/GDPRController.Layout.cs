/*
 * Builds the consent screens: the same prompt twice, for start-up and for the settings, then the
 * question whether to quit and a busy sign. Ref stores each in the field through which the rest of
 * the controller switches it on and off. OnCreate already uses three of those fields, so Layout
 * must have filled them by then.
 */
namespace Vantor;

public sealed partial class GDPRController : IHasLayout
{
    public SceneObject Layout() =>
        Stack(
                Prompt("IntroConsent").Ref(out introGDPRCheckObject),
                Prompt("SettingsConsent").Ref(out settingGDPRCheckObject),
                QuitQuestion().Ref(out settingGDPRAppCloseObject),
                Stack(Build<BusySign>()).Named("Busy").On(new(Color.Clear)).Inactive().Ref(out loadingUI))
            .Named("Consent");

    SceneObject Prompt(string name)
    {
        var learnMore = Button("LearnMore", Tone.Blue, "ConsentLearnMore").OnClick(OnClickLearnMoreButton);
        // With no policy address there is nothing for the button to open, so it is hidden.
        learnMore.SetActive(PolicyPage != "");
        // There is no close handler, so the prompt itself offers only agreeing or disagreeing as
        // an answer.
        return Popup(name, "ConsentTitle", onClose: null, width: 760,
            Caption("ConsentLead", TextStyle.Body).Centered(),
            Well(
                Point("ui/chest", "ConsentProgress", "ConsentProgressText"),
                Divider(),
                Point("ui/meter", "ConsentStatistics", "ConsentStatisticsText"),
                Divider(),
                Point("ui/link", "ConsentOnline", "ConsentOnlineText")).Pad(Space.L, Space.M),
            Caption("ConsentRefusal", TextStyle.Small).Centered(),
            ButtonRow(
                Button("Disagree", Tone.Blue, "ConsentDisagree").OnClick(OnDisagree),
                learnMore,
                Button("Agree", Tone.Green, "ConsentAgree").OnClick(OnAgrre)));
    }

    static SceneObject Point(string icon, string titleTerm, string textTerm) =>
        Row(Space.L,
            Icon("Icon", IconSize.L, icon),
            Column(Space.XS,
                Caption(titleTerm, TextStyle.Strong).Tint(Palette.Gold),
                Caption(textTerm, TextStyle.Small)).Grow());

    /// <summary>
    /// Opened by OnDisagree in the settings form. Closing it and cancelling share one handler and
    /// return to the prompt still open beneath; only Quit records the refusal and ends the game.
    /// </summary>
    SceneObject QuitQuestion() =>
        Popup("ConsentQuit", "ConsentQuitTitle", OnClickCloseAppQuit, width: 520,
            Caption("ConsentQuitText", TextStyle.Body).Centered(),
            ButtonRow(
                Button("Cancel", Tone.Blue, "ConsentQuitCancel").OnClick(OnClickCloseAppQuit),
                Button("Quit", Tone.Red, "ConsentQuitConfirm").OnClick(OnClickAppQuit)));
}
