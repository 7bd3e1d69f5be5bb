/*
 * Plays the real game in child processes that share one virtual screen and one data folder, so
 * each start finds what the one before it stored. The tests quit or refuse in one run and check
 * the effect in the next. The runs follow one another, each ended before the next starts.
 */
namespace Vantor.Tests;

/// <summary>The whole game in a real window, from one start to the next.</summary>
public sealed class RealGameTests : IDisposable
{
    readonly VirtualScreen screen = new();
    readonly TempFolder data = new();

    public void Dispose()
    {
        screen.Dispose();
        data.Dispose();
    }

    [Fact]
    public void A_Korean_locale_is_asked_for_the_agreement_until_it_is_given() =>
        RefuseThenAgreeThenPass("ko_KR", refuse: "Agreement/Close", agree: ["Agreement/Terms", "Agreement/Privacy"]);

    [Fact]
    public void Country_de_is_asked_for_consent_until_it_is_given()
    {
        // The country comes from the settings here, as the locale that is passed names the US.
        File.WriteAllText(data.PathOf(Settings.FileName), """{ "country": "de" }""");
        RefuseThenAgreeThenPass("en_US.UTF-8", refuse: "IntroConsent/Disagree", agree: ["IntroConsent/Agree"]);
    }

    [Fact]
    public void Progress_survives_closing_the_window_and_a_signal()
    {
        // Each run expects the gold that the run before it left; the first expects the 100 of a
        // new save.
        Play(game => game.Close(), goldFound: 100, goldLeft: 4321);
        Play(game => game.Signal("TERM"), goldFound: 4321, goldLeft: 8765);
        Play(game => game.Signal("INT"), goldFound: 8765, goldLeft: 0);

        void Play(Action<GameProcess> quit, int goldFound, int goldLeft)
        {
            using var game = new GameProcess(screen, Role.Game, data.Path);
            game.AwaitScene(GameScene.Name);
            Assert.Equal($"{goldFound}", game.Ask("gold"));
            // The answer comes only after the gold is set, so the quit that follows cannot
            // overtake it.
            game.Ask($"gold {goldLeft}");
            quit(game);
            game.AssertCleanExit();
        }
    }

    void RefuseThenAgreeThenPass(string locale, string refuse, string[] agree)
    {
        // The block disposes of the refused game before the next one starts on the same folder.
        using (var refused = Start())
        {
            refused.Click(refuse);
            refused.AssertCleanExit();
        }

        // A prompt holds the start-up, so reaching the game without a click shows that none came.
        foreach (var clicks in new[] { agree, [] })
        {
            // The first round clicks the agreement, the second clicks nothing and must still reach
            // the game.
            using var game = Start();
            foreach (var widget in clicks) game.Click(widget);
            game.AwaitScene(GameScene.Name);
        }

        // LC_ALL and LC_MESSAGES take precedence over LANG, so they are cleared to let the given
        // locale decide.
        GameProcess Start() =>
            new(screen, Role.Game, data.Path, ("LC_ALL", null), ("LC_MESSAGES", null), ("LANG", locale));
    }
}
