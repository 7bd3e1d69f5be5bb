/*
 * Checks how screens open, close and answer the back key in a headless game whose frames are
 * advanced by the tests. Small screens come from AddScreen, while the message, review and exit
 * popups are the game's own. The tests act through _Show, _Hide, Back and Tap, then read the
 * owner's active flag, the canvas alpha or the widget tree. xUnit builds a new instance for each
 * case, so each starts with a new game, though the managers and Time are reached through statics.
 */
using static Vantor.Theme;

namespace Vantor.Tests;

public class ScreenTests
{
    readonly HeadlessGame game = new();

    [Fact]
    public void AScreenAppearsAndGoesOnTheNextFrameAndObeysTheLastRequest()
    {
        var screen = AddScreen("A");
        screen._Show();
        // Showing activates the owner at once but leaves it transparent; the alpha reaches 1 only
        // with the next frame.
        Assert.Equal((true, 0f), (screen.Owner.IsActive, screen.canvasGroup.Alpha));
        game.Step();
        Assert.Equal(1, screen.canvasGroup.Alpha);

        // Both requests fall between two frames and the later one wins. Three steps give a
        // forgotten hide time to show itself.
        screen._Hide();
        screen._Show();
        game.Step(3);
        Assert.True(Widgets.IsShown("A"));

        screen._Hide();
        // A hide waits for the next frame, so the owner is still active straight after the call.
        Assert.True(screen.Owner.IsActive);
        game.Step();
        Assert.False(screen.Owner.IsActive);
    }

    [Fact]
    public void TheBackKeyClosesTheNewestOpenScreenAndThenOffersToQuit()
    {
        UIScreen[] screens = [AddScreen("A"), AddScreen("B"), AddScreen("C")];
        foreach (var screen in screens) screen._Show();
        game.Tap("C/Close");
        game.Back();
        // C went by its own button, so the back key must pass over it and close B, the newest
        // still open.
        Assert.Equal([true, false, false], screens.Select(screen => screen.Owner.IsActive));

        // While isTutorial is set the back key leaves A open. Once it is cleared, one press closes
        // A, and the next, with nothing left to close, brings up ExitPopup.
        BackbtnManager.instance.isTutorial = true;
        game.Back();
        Assert.True(Widgets.IsShown("A"));
        BackbtnManager.instance.isTutorial = false;
        game.Back();

        game.Back();
        Assert.True(Widgets.IsShown("ExitPopup"));
        game.Back();
        Assert.False(Widgets.IsShown("ExitPopup") || GameLoop.QuitRequested);
        game.Back();
        game.Tap("Quit");
        Assert.True(GameLoop.QuitRequested);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void TimeStandsUntilTheLastStoppingScreenIsGoneAndThenRunsAsChosen(int first, int second)
    {
        UIScreen[] screens = [AddScreen("A"), AddScreen("B")];
        // A scale other than 1 shows that the chosen speed comes back, not a default one.
        Time.Scale = 3;
        foreach (var screen in screens) screen.Owner.With(new TimeStopper()).Require<UIScreen>()._Show();

        screens[first]._Hide();
        game.Step(2);
        Assert.Equal(0, Time.Delta);

        game.Back();
        Assert.False(screens[second].Owner.IsActive);
        Assert.Equal(3 * Driver.FrameSeconds, Time.Delta);
    }

    [Fact]
    public void TheMessagePopupShowsThePriceAndActsOnlyOnOk()
    {
        List<int> confirmed = [];
        // The param comes back through the callback, so each opening can be told apart: 1 is left
        // by the back key, 2 by Close and 3 by Ok.
        void Open(int param) => PopupManager.instance.OnOpen("Title", "Text", "", confirmed.Add, false, 3, param, null);

        Open(1);
        Assert.Equal(["Price: 3", "You have 50"], [Widgets.TextOf("Rubies/Price"), Widgets.TextOf("Rubies/Owned")]);
        game.Back();
        Open(2);
        game.Tap("MessagePopup/Close");
        Open(3);
        game.Tap("MessagePopup/Ok");

        Assert.Equal([3], confirmed);
        Assert.False(Widgets.IsShown("MessagePopup"));
    }

    [Fact]
    public void TheFifthBattleEndsWithTheReviewPromptWhichOffersNoDeadLink()
    {
        game.StartStage();
        game.Save.gameplayCount = 5;
        PopupManager.instance.OnOpen("Title", "Text");
        game.LeaveBattle();
        Assert.False(Widgets.IsShown("MessagePopup") || Widgets.IsShown("ReviewPopup/Review"));
        game.Tap("ReviewPopup/Later");
    }

    /// <summary>
    /// Only positive numbers are grouped: -1234 keeps its four digits together, while 1005 keeps
    /// its inner zero as "1,005".
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1005, "1,005")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(-1234, "-1234")]
    public void ThousandsAreSeparated(int value, string text) => Assert.Equal(text, UI.IntToString(value));

    /// <summary>
    /// The close action captures the screen built just before it, so tapping Close calls that
    /// screen's _Hide. The caller has to show the screen itself.
    /// </summary>
    static UIScreen AddScreen(string name)
    {
        var screen = new UIScreen();
        Scene.Add(CanvasRoot("Test", 99, Popup(name, null, () => screen._Hide(), 400).With(screen)));
        return screen;
    }
}
