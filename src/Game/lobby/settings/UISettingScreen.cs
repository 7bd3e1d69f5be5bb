/*
 * Shows the saved settings on sliders and a toggle and writes each change straight back to the
 * save. The volume, zoom, speed and reminder handlers go through Store, which sets the field,
 * calls OnUpdateDB and redraws the controls from the save, so the save and not the widget decides
 * what is displayed. The remaining handlers open or close popups and outside pages. OnCreate sets
 * up what does not change while the screen exists.
 */
namespace Vantor;

/// <summary>The settings: volumes, zoom, fast speed, reminder, language, consent and the maker's pages.</summary>
public sealed partial class UISettingScreen : UIScreen<UISettingScreen>
{
    const float SpeedStep = 0.5f;

    public Slider soundSlider = null!;
    public Slider musicSlider = null!;
    public Slider zoomSlider = null!;
    public Slider speedSlider = null!;
    public Toggle pushToggle = null!;
    public SceneObject gdprBtn = null!;
    public Label guid = null!;
    public Label ver = null!;
    public SceneObject networkPanel = null!;
    public SceneObject languagePopup = null!;
    public GDPRController gdprPage = null!;

    static SaveDataManager Save => SaveDataManager.instance;

    static string HelpCentre => MakerLinks.HelpCentre(korean: Localization.Language == LanguageChoice.Korean);

    public override void _Show(float duration)
    {
        ShowStoredValues();
        base._Show(duration);
    }

    public void OnSoundChange() => Store(ref Save.soundVolume, soundSlider.Value);

    public void OnMusicChange()
    {
        Store(ref Save.musicVolume, musicSlider.Value);
        MusicManager.instance.ChangeVolume(false);
    }

    public void OnZoomChange() => Store(ref Save.zoomCamera, zoomSlider.Value);

    /// <summary>
    /// Snaps the slider to multiples of SpeedStep: 1.3 / 0.5 = 2.6 rounds to 3 and is stored as
    /// 1.5. Store then moves the handle to the snapped value.
    /// </summary>
    public void OnSpeedChange() => Store(ref Save.gameSpeed2, MathF.Round(speedSlider.Value / SpeedStep) * SpeedStep);

    /// <summary>
    /// Switching reminders off also clears those already scheduled or delivered; switching them on
    /// only stores the choice.
    /// </summary>
    public void OnPushChange()
    {
        Store(ref Save.isPush, pushToggle.IsOn);
        if (Save.isPush) return;

        NotificationsDemo.instance.CancelAllPendingLocalNotifications();
        NotificationsDemo.instance.RemoveAllDeliveredNotifications();
    }

    public void OnLanguagePopup()
    {
        AudioManager.OnPopupPanel();
        MarkLanguage();
        UI.OpenPopup(languagePopup);
    }

    public void OnClosePopup()
    {
        AudioManager.OnPopupPanel();
        languagePopup.SetActive(false);
    }

    public void OnGDPR()
    {
        // Without an entry of its own, the back key would close the settings from under the page.
        BackbtnManager.instance.AddPanel(gdprPage.settingGDPRCheckObject, gdprPage.OnClickCloseAppQuit);
        gdprPage.OnStartGDPRCheck(isIntro: false);
    }

    public void OnQna() => OpenPage(HelpCentre);

    public void OnFaceBook() => OpenPage(MakerLinks.SocialPage);

    public void OnCloseNetworkPanel() => networkPanel.SetActive(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Runs before the GDPR button is decided below, which reads Common and Prefs.
        if (!Prefs.init) Common.PrepareDevice();

        gdprBtn.SetActive(Common.isGDPRCountry || Prefs.GetBoolean(PrefsKeys.isAgreeGDPR, false));
        ver.Text = $"Ver {Product.Version}";
        guid.Text = $"UserID : {UserId()}";
    }

    /// <summary>
    /// Takes the save's field by reference, so one method serves floats and booleans alike.
    /// </summary>
    void Store<T>(ref T setting, T value)
    {
        setting = value;
        Save.OnUpdateDB();
        ShowStoredValues();
    }

    void ShowStoredValues()
    {
        ShowValue(soundSlider, Save.soundVolume);
        ShowValue(musicSlider, Save.musicVolume);
        ShowValue(zoomSlider, Save.zoomCamera);
        ShowValue(speedSlider, Save.gameSpeed2, $"x{Save.gameSpeed2.ToText()}");
        pushToggle.IsOn = Save.isPush;
    }

    /// <summary>
    /// Without a reading of its own, the label shows the position within the slider's range, so a
    /// handle halfway along reads 50% whatever its raw value. The value must be set first, because
    /// Fraction is read from the slider.
    /// </summary>
    static void ShowValue(Slider slider, float value, string? reading = null)
    {
        slider.Value = value;
        slider.Owner.Parent!.SetText("Reading", reading ?? $"{Maths.RoundToInt(slider.Fraction * 100)}%");
    }

    void ChooseLanguage(string language)
    {
        LanguageChoice.Choose(language);
        MarkLanguage();
    }

    /// <summary>
    /// Compares names, so each button under "Choices" must be named exactly as its language is in
    /// Localization.Language.
    /// </summary>
    void MarkLanguage()
    {
        foreach (var button in languagePopup.Require("Choices").Children)
            button.On(button.Name == Localization.Language ? Tone.Green : Tone.Quiet);
    }

    /// <summary>
    /// Offline, the network panel opens in place of the page.
    /// </summary>
    void OpenPage(string address)
    {
        AudioManager.OnButtonClick();
        if (Device.Web.IsReachable) Links.Open(address);
        else UI.OpenPopup(networkPanel);
    }
}
