/*
 * Builds the settings popup with its sliders, reminder switch, buttons, version and user id,
 * together with the popups that belong to it. Option lays out a settings row, and SliderRow adds a
 * slider and a reading to it. The Ref calls and out arguments store controls in fields, through
 * which the handlers read and fill them.
 */
namespace Vantor;

public sealed partial class UISettingScreen : IHasLayout
{
    /// <summary>
    /// The language choice, the privacy page and the three notices are children of the settings
    /// popup, so they are built along with it and kept in fields until needed. The ranges are set
    /// here too: zoom runs from -10 to 0 and speed from 1.5 to 4.
    /// </summary>
    public SceneObject Layout() =>
        Popup("SettingsScreen", "SettingsTitle", Hide, width: 800,
                Well(
                        SliderRow("Sound", "ui/sound", 0, 1, OnSoundChange, out soundSlider),
                        SliderRow("Music", "ui/music", 0, 1, OnMusicChange, out musicSlider),
                        Divider(),
                        SliderRow("Zoom", "ui/camera", -10, 0, OnZoomChange, out zoomSlider),
                        SliderRow("Speed", "ui/speed", 1.5f, 4, OnSpeedChange, out speedSlider),
                        Divider(),
                        Option("Reminder", "ui/bell",
                            Caption("SettingsReminderHint", TextStyle.Small).Grow(),
                            Switch("Reminder", _ => OnPushChange()).Ref(out pushToggle)))
                    .Pad(Space.L, Space.M),
                Column(Space.M,
                    ButtonRow(
                        Button("Language", Tone.Blue, "SettingsLanguage", "ui/language").OnClick(OnLanguagePopup),
                        Button("Privacy", Tone.Blue, "SettingsPrivacy", "ui/shield_check").OnClick(OnGDPR)
                            .Ref(out gdprBtn)),
                    OnlineButtons()),
                Row(
                    Label("Version", TextStyle.Small).Ref(out ver),
                    Label("UserId", TextStyle.Small).RightAligned().Grow().Ref(out guid)))
            .WithChildren(
                Popup("Languages", "SettingsLanguage", OnClosePopup, width: 440,
                        Column(Space.M, [.. Localization.Languages.Select(LanguageButton)]).Named("Choices"))
                    .Ref(out languagePopup),
                Build<GDPRController>().Ref(out gdprPage),
                Notice("NoNetwork", OnCloseNetworkPanel, Icon("Icon", IconSize.XL, "ui/offline")).Ref(out networkPanel),
                Notice("NoReward", CloseFail, Icon("Icon", IconSize.XL, "ui/mail")).Ref(out failDoor),
                Notice("GotReward", CloseSuccess,
                        Column(
                            Stack(PrizeRays("Rays", 220), Icon("Icon", 120, "ui/ruby")).Height(170),
                            Label("Gems", TextStyle.Display).Centered().Ref(out gems)))
                    .Ref(out getDoor));

    /// <summary>
    /// Derives the caption's term from the name, so "Sound" needs the term "SettingsSound". The
    /// fixed caption width of 170 lines up the controls of all rows.
    /// </summary>
    static SceneObject Option(string name, string icon, params SceneObject[] controls) =>
        Row(Space.M,
            [Icon("Icon", IconSize.M, icon), Caption($"Settings{name}", TextStyle.Strong).Width(170), .. controls])
            .MinHeight(IconSize.L);

    /// <summary>
    /// Drops the value that the slider reports, since onChange takes no argument; a handler has to
    /// read it from the slider stored through the out argument. The "Reading" label is left without
    /// text here.
    /// </summary>
    static SceneObject SliderRow(string name, string icon, float min, float max, Action onChange, out Slider slider) =>
        Option(name, icon,
            Slider(name, _ => onChange()).Grow().Set<Slider>(it => (it.Min, it.Max) = (min, max)).Ref(out slider),
            Label("Reading", TextStyle.Heading).Tint(Palette.Gold).RightAligned().Width(70));

    /// <summary>The buttons that reach an address; those whose address is not set are hidden.</summary>
    SceneObject OnlineButtons()
    {
        (SceneObject Button, string Address)[] links =
        [
            (Button("Help", Tone.Blue, "SettingsHelp", "ui/help").OnClick(OnQna), HelpCentre),
            (Button("Community", Tone.Blue, "SettingsCommunity", "ui/share").OnClick(OnFaceBook),
                MakerLinks.SocialPage),
            (Button("Reward", Tone.Amber, "SettingsReward", "ui/gift").OnClick(OnQuorvelDoor), RewardService),
        ];
        // Drops links by address but keeps their order: with an empty address for "Community"
        // only, "Help" and "Reward" remain.
        var row = ButtonRow([.. links.Where(link => link.Address != "").Select(link => link.Button)]);
        // With no link left, the whole row is hidden rather than shown empty.
        row.SetActive(row.Children.Count > 0);
        return row;
    }

    /// <summary>
    /// Passes no term, because each language appears under its own name and not as a translation.
    /// The button is named by the same key that a click hands to ChooseLanguage.
    /// </summary>
    SceneObject LanguageButton(string language) =>
        Button(language, Tone.Quiet, term: null).Text(LanguageChoice.OwnName(language))
            .OnClick(() => ChooseLanguage(language));

    /// <summary>
    /// Derives both terms from the name: "NoReward" takes its title from "SettingsNoReward" and its
    /// text from "SettingsNoRewardText", so a new notice needs both. The popup and its "Ok" button
    /// share onClose, so either way of closing runs the same handler.
    /// </summary>
    static SceneObject Notice(string name, Action onClose, SceneObject picture) =>
        Popup(name, $"Settings{name}", onClose, width: 520,
            picture,
            Caption($"Settings{name}Text", TextStyle.Body).Centered(),
            ButtonRow(Button("Ok", Tone.Green, "BtnOk").OnClick(onClose)));
}
