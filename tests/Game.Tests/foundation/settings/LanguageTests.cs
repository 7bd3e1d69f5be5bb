/*
 * Checks that the device's language decides the first language, and that pages and battle news
 * turn Korean when the player switches during a run. The page and battle tests build the English
 * view first and switch afterwards, so that text kept from the first visit would be noticed.
 * Inspector.Findings must then be empty.
 */
namespace Vantor.Tests;

/// <summary>No name stays in English once the player has chosen Korean.</summary>
public sealed class LanguageTests
{
    /// <summary>
    /// "kok" begins with "ko" but is another language, so comparing the first two letters is not
    /// enough. "KO-kr" shows that case and region do not matter.
    /// </summary>
    [Theory]
    [InlineData("ko", true)]
    [InlineData("KO-kr", true)]
    [InlineData("kok", false)]
    public void Only_a_Korean_device_starts_in_Korean(string language, bool korean)
    {
        _ = new HeadlessGame(machine: new() { Locale = { Language = language } });
        Assert.Equal(korean, Localization.Language == LanguageChoice.Korean);
    }

    [Theory]
    [InlineData("Heroes")]
    [InlineData("Weapons")]
    [InlineData("Armoury")]
    [InlineData("Treasures")]
    [InlineData("Shop")]
    [InlineData("Quests")]
    [InlineData("Farm")]
    [InlineData("Daily")]
    [InlineData("Play")]
    public void A_page_seen_in_English_comes_back_in_Korean(string page)
    {
        var game = new HeadlessGame();
        Veteran.Progress(game.Save);
        // Later calls must go to the game that Restart returns.
        game = game.Restart();
        game.RunFor(1);
        game.Tap($"Menu/{page}");
        game.RunFor(1);
        game.Back();

        LanguageChoice.Choose(LanguageChoice.Korean);
        game.RunFor(1);
        game.Tap($"Menu/{page}");
        game.RunFor(1);

        Assert.Empty(Inspector.Findings());
    }

    [Fact]
    public void A_battle_names_its_heroes_in_Korean()
    {
        var game = new HeadlessGame();
        game.StartStage();
        game.RunFor(1);
        game.LeaveBattle();
        LanguageChoice.Choose(LanguageChoice.Korean);
        game.StartStage();
        game.RunFor(1);
        game.Tap("Summon");
        game.RunFor(1);

        var hero = Scene.Find<UnitTower>()!;
        hero.StealGold(1, hero);
        game.RunFor(0.5f);

        // The expected news is put together from the translated pattern and the translated hero
        // name, so an English name inside a Korean sentence fails.
        var news = Localization.Format("PopupMsg24", Localization.Get(hero.key));
        Assert.Contains(Scene.FindAll<Label>(), label => label.PlainText == news);
        Assert.Empty(Inspector.Findings());
    }
}
