/*
 * Builds the consent page on a bare engine canvas and works it through its buttons, the back key
 * and the region check. Answers are read back from Prefs, and pages that were opened from the
 * machine's links. The constructor writes the settings before it builds the page, because the
 * region server's address comes from them.
 */
namespace Vantor.Tests;

/// <summary>The consent page as the game scene uses it, and the region service.</summary>
public sealed class ConsentTests
{
    /// <summary>
    /// This must match the address built from regionServer, or the prepared answers below are not
    /// found.
    /// </summary>
    const string RegionCheck = "https://region.test/GdprServer/euip.aspx";

    readonly HeadlessEngine game = new();
    readonly GDPRController consent;

    public ConsentTests()
    {
        game.Machine.Storage.WriteText(Settings.FileName, """{ "regionServer": "https://region.test" }""");
        Prefs.Initialize();
        Scene.Add(Theme.CanvasRoot("Canvas", 0, Theme.Build<GDPRController>().Ref(out consent)));
    }

    static bool HasAgreed => Prefs.GetBoolean(PrefsKeys.isAgreeGDPR, false);

    [Fact]
    public void Disagreeing_in_the_settings_asks_before_it_withdraws_the_consent_and_quits()
    {
        Prefs.SetBoolean(PrefsKeys.isAgreeGDPR, true);
        consent.OnStartGDPRCheck(isIntro: false);
        game.Tap("LearnMore");
        game.Tap("Disagree");
        game.Tap("Cancel");
        Assert.True(HasAgreed);

        game.Tap("Disagree");
        game.Tap("Quit");
        // The quit comes a little after the tap, so the test runs frames until it is requested.
        game.RunUntil(() => GameLoop.QuitRequested, withinSeconds: 0.6f);

        Assert.False(HasAgreed);
        Assert.Equal(["https://region.test/GdprServer/aosdesc.html"], game.Machine.Links.Opened);
    }

    [Fact]
    public void The_back_key_agrees_on_a_page_that_the_lobby_opened_and_brings_the_lobby_back()
    {
        // The bare engine has no back key handling, so the test adds it before the page opens.
        Scene.Add("Back key", new BackbtnManager());
        var lobby = Scene.Add(new SceneObject("Lobby"));
        // Objects in uiPanel are hidden while the page is open and shown again when it closes.
        consent.uiPanel.Add(lobby);
        consent.OnGDPR();
        Assert.False(lobby.IsActive);

        game.Back();

        Assert.True(HasAgreed && lobby.IsActive);
        Assert.False(game.CanTap("Agree") || BackbtnManager.instance.isGDPR);
    }

    [Fact]
    public void Closing_the_settings_form_stores_no_answer_and_brings_the_lobby_back()
    {
        Scene.Add("Back key", new BackbtnManager());
        var lobby = Scene.Add(new SceneObject("Lobby"));
        consent.uiPanel.Add(lobby);
        consent.OnGDPR();
        // The fallback "none" tells a key that was not written from a stored answer, so even
        // storing a refusal would show.
        var before = Prefs.GetString(PrefsKeys.isAgreeGDPR, "none");

        consent.OnCloseSettingGDPRCheckObject();

        Assert.Equal((true, before), (lobby.IsActive, Prefs.GetString(PrefsKeys.isAgreeGDPR, "none")));
        Assert.False(BackbtnManager.instance.isGDPR);
        Assert.False(game.CanTap("Agree"));
    }

    /// <summary>
    /// Only "Y" marks the region as one to ask in, and case counts: "y" and an empty answer let the
    /// player pass. An error or no answer at all is treated like "Y".
    /// </summary>
    [Theory]
    [InlineData("Y", true)]
    [InlineData("y", false)]
    [InlineData("", false)]
    [InlineData("error", true)]
    [InlineData("silence", true)]
    public void The_region_service_passes_the_player_only_on_a_clear_answer(string answer, bool isAsked)
    {
        if (answer == "silence") game.Machine.Web.Answers[RegionCheck] = null;
        else if (answer != "error") game.Machine.Web.Serve(RegionCheck, answer);

        var check = consent.StartRoutine(consent.CheckEUWebServer());
        // A silent service must be given up within this time, or the wait itself fails the test.
        game.RunUntil(() => check.IsDone, withinSeconds: 3.1f);

        Assert.Equal(isAsked, consent.settingGDPRCheckObject.IsActive);
        // The fallback is the opposite of the expected value, so a key that was not stored fails
        // the test.
        Assert.Equal(isAsked, Prefs.GetBoolean(PrefsKeys.is_GDPR_EU_Country, !isAsked));
    }
}
