/*
 * Follows a launch up to the game scene: the fixed waits, the Korean agreement, the European
 * consent and the platform bridge. Start puts a new engine on the shared machine, launches Boot
 * and runs one frame. A second Start in the same test therefore plays a later run that finds what
 * the first one stored. Time is simulated, so the waits can be checked to a fraction of a second.
 */
namespace Vantor.Tests;

public sealed class StartUpTests
{
    readonly FakeMachine machine = new();

    static bool IsInGame => Scene.Name == GameScene.Name;

    /// <summary>
    /// An empty country is reported as "none" and "UN" as it stands. Only "us" gets its region
    /// stored, and it takes 0.1 seconds longer.
    /// </summary>
    [Theory]
    [InlineData("us", "us", 3.1f)]
    [InlineData("", "none", 3)]
    [InlineData("UN", "UN", 3)]
    public void Outside_Europe_only_the_fixed_waits_hold_the_game(string country, string userCountry, float seconds)
    {
        machine.Locale.Country = country;
        Start().RunUntil(() => IsInGame);

        Assert.InRange(Time.Now, seconds, seconds + 0.15f);
        Assert.Equal((country, userCountry), (Common.gdprCountryCode, Common.userCountryCode));
        Assert.False(Common.isGDPRCountry);
        Assert.Equal(country == "us", PreferenceStore.HasKey($"{PrefsKeys.is_GDPR_EU_Country}"));
        Assert.Empty(machine.Web.Calls);
    }

    [Fact]
    public void The_Korean_agreement_needs_both_boxes_at_once_and_comes_before_the_consent()
    {
        // The file asks for Korean and for a European country, so both the agreement and the
        // consent are due in one launch.
        machine.Storage.WriteText(Settings.FileName, """{ "language": "ko", "country": "DE" }""");
        var game = Start();
        Assert.Equal("Korea", Localization.Language);

        // The second tap on Terms clears it again, so each box has been ticked once but never both
        // together. Even ten seconds must not bring the consent.
        foreach (var box in new[] { "Terms", "Terms", "Privacy" }) game.Tap($"Agreement/{box}");
        game.RunFor(10);
        Assert.False(game.CanTap("Agree"));
        game.Tap("Agreement/Terms");
        game.RunUntil(() => game.CanTap("Agree"), withinSeconds: 2);

        // The agreement was stored and does not return. The consent was only shown, not answered,
        // so it is asked again.
        game = Start();
        Assert.False(game.CanTap("Agreement/Terms"));
        game.RunUntil(() => game.CanTap("Agree"), withinSeconds: 2);
    }

    [Fact]
    public void The_back_key_on_the_agreement_quits_and_agrees_to_nothing()
    {
        machine.Locale.Language = "ko";
        var game = Start();
        game.Tap("Agreement/Terms");
        game.Back();

        Assert.True(GameLoop.QuitRequested);
        Assert.False(Prefs.GetBoolean(PrefsKeys.isAgreeKoreanInfo, false));
    }

    [Fact]
    public void The_back_key_refuses_consent_only_once_it_is_asked_and_the_refusal_stands()
    {
        machine.Locale.Country = "no";
        var game = Start();
        // This press comes before the consent is asked and must have no effect: ten seconds later
        // the game has neither quit nor gone on.
        game.Back();
        game.RunFor(10);
        Assert.False(GameLoop.QuitRequested || IsInGame);

        game.Back();
        // The refusal takes the button away at once, but quitting follows a moment later, within
        // half a second.
        Assert.False(game.CanTap("Agree") || GameLoop.QuitRequested);
        game.RunFor(0.5f);
        Assert.True(GameLoop.QuitRequested);
    }

    [Fact]
    public void Consent_is_asked_once_and_the_settings_still_know_the_region()
    {
        machine.Locale.Country = "fr";
        var game = Start();
        game.RunUntil(() => game.CanTap("Agree"));
        Assert.False(game.CanTap("LearnMore"));
        game.Tap("Agree");
        game.RunUntil(() => IsInGame, withinSeconds: 2.2f);

        // The second run reaches the game without a tap, yet still has to know that the region
        // needs consent.
        Start().RunUntil(() => IsInGame, withinSeconds: 3.3f);
        Assert.True(Common.isGDPRCountry);
    }

    [Fact]
    public void The_bridge_outlives_scenes_and_escapes_the_developer_id()
    {
        machine.Storage.WriteText(Settings.FileName,
            """{ "storeHost": "https://store.test/", "developerId": "a&b" }""");
        var game = Start();
        var bridge = PlatformToolsManager.Instance;
        game.RunUntil(() => IsInGame);
        bridge.OpenMoregame();

        Assert.Same(bridge, PlatformToolsManager.Instance);
        // The slash that ends the host is not doubled. The & is escaped as %26, since it would
        // otherwise end the id and begin another parameter.
        Assert.Equal(["https://store.test/store/apps/dev?id=a%26b"], machine.Links.Opened);
        Assert.Matches("^[0-9A-F-]{36}$", bridge.GetDeviceUUID());
        // Asking for Instance after its owner is destroyed has to give a living bridge.
        bridge.Owner.Destroy();
        Assert.True(PlatformToolsManager.Instance.IsAlive);
    }

    HeadlessEngine Start()
    {
        var game = new HeadlessEngine(machine: machine);
        Boot.Launch();
        game.Step();
        return game;
    }
}
