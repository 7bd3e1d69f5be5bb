/*
 * Starts the lobby shell on a fake machine and follows its buttons to the promotion panel, the
 * popup, the developer page and the support desk. Each Launch builds a new engine on the same
 * machine, so stored data, opened links and web calls carry over from one launch to the next. The
 * promotion list, settings and screen size have to be in place before Launch.
 */
using Zelk;

namespace Vantor.Tests;

public sealed class LobbyShellTests
{
    const string DeveloperPage = "https://store.test/store/apps/dev?id=maker";

    readonly FakeMachine machine = new();
    HeadlessEngine game = null!;

    [Fact]
    public void The_panel_opens_by_itself_from_the_second_launch_and_dims_installed_games()
    {
        PromoList.On(machine).WithGames(12).Publish(machine.Storage);
        var id = Launch().csUserUUID;
        Assert.False(Widgets.IsShown("MorePanel"));

        GameLoop.Quit();
        // The same user id after a restart shows that it was read back from storage and not made
        // anew.
        Assert.Equal(id, Launch(installed: PromoList.Package(3)).csUserUUID);
        var buttons = Scene.Find<UIMoregames>()!._moreBtns;
        Assert.Equal(12, buttons.DistinctBy(button => button.packageInfo).Count());
        var installed = Assert.Single(buttons, button => button._imgGotIt.Enabled);
        Assert.Equal(0.2941f, installed._imgIcon.Color.A);

        // An installed game's button still leads to its store page. The links are compared in
        // order, so this one must open before the developer page.
        game.Tap(installed.Owner);
        game.Tap("MorePanel/More");
        game.Back();
        Assert.Equal(
            [$"https://store.test/store/apps/details?id={PromoList.Package(3)}", DeveloperPage], machine.Links.Opened);
        Assert.False(Widgets.IsShown("MorePanel") || BackbtnManager.instance.isMoreGame);
    }

    [Theory]
    [InlineData(20, 12)]
    [InlineData(5, 5)]
    public void The_popup_shows_up_to_twelve_different_games_and_gives_the_screen_back(int games, int shown)
    {
        PromoList.On(machine).WithGames(games).Publish(machine.Storage);
        var shell = Launch(installed: PromoList.Package(0));
        game.OpenMoreGames(shell);
        var items = Scene.FindAll<MoreGameItemContainer>();
        Assert.Equal((shown, shown), (items.Count, items.DistinctBy(item => item.moreGamePackage.aosPackage).Count()));
        // With twenty games the popup shows only twelve, so the installed one is recognised by its
        // id, not its place, and may be missing altogether.
        Assert.All(items,
            item => Assert.Equal(item.moreGamePackage.iosAppID == "1000", item.GotItTexture.Owner.IsActive));
        Assert.False(Widgets.IsShown("Shell"));

        game.Back();
        // Closing the popup also sets the flag that lets later list runs ignore the rate.
        Assert.True(game.CanTap("Shell/Privacy") && Common.isFirstShowMoreGame);
        Assert.Null(Scene.Find<MoreGameContainer>());
    }

    /// <summary>
    /// An empty list and an unreachable server end alike: the developer page opens in place of the
    /// popup, and the button can be tapped again.
    /// </summary>
    [Fact]
    public void Without_games_both_ways_lead_to_the_developer_page_and_leave_the_screen_usable()
    {
        PromoList.On(machine).Publish(machine.Storage);
        var shell = Launch();
        game.OpenMoreGames(shell);
        game.Tap("Shell/MoreGames");
        machine.Web.IsReachable = false;
        game.Tap("Shell/MoreGames");

        Assert.Equal([DeveloperPage, DeveloperPage], machine.Links.Opened);
    }

    /// <summary>
    /// A number such as 150 is shown as coins; a negative one, text that is no number and a missing
    /// answer share one other message.
    /// </summary>
    [Theory]
    [InlineData("150", "150 코인")]
    [InlineData("-3", "문의하신 적이 없거나")]
    [InlineData("what?", "문의하신 적이 없거나")]
    [InlineData(null, "문의하신 적이 없거나")]
    public void The_support_desks_answer_is_shown(string? answer, string expected)
    {
        var list = PromoList.On(machine);
        list.Publish(machine.Storage);
        if (answer is not null) list.ServeText("/real_morelist/morelist.json", answer);
        var shell = Launch();
        game.Tap("Shell/Support");
        game.Step(2);

        // The desk is sent only the last twelve characters of the id. The last call is the one to
        // read, as the launch may have made calls before it.
        Assert.Equal([("idx", shell.userSuppotUUID[^12..]), ("gameid", "7")], machine.Web.Calls[^1].Form!);
        Assert.Contains(expected, Widgets.TextOf("Answer"));
        Assert.False(shell.loadingTopPanel.IsActive);
    }

    /// <summary>
    /// The games button needs either a content server or a store host together with a developer id;
    /// the support button depends on its own server alone.
    /// </summary>
    [Theory]
    [InlineData("{}", false, false)]
    [InlineData("""{ "contentServer": "https://content.test" }""", true, false)]
    [InlineData("""{ "storeHost": "https://store.test", "developerId": "maker" }""", true, false)]
    [InlineData("""{ "supportDoorServer": "https://door.test" }""", false, true)]
    public void A_button_shows_only_where_it_can_lead_somewhere(string settings, bool moreGames, bool support)
    {
        machine.Storage.WriteText(Settings.FileName, settings);
        Launch();

        Assert.Equal((moreGames, support), (Widgets.IsShown("Shell/MoreGames"), Widgets.IsShown("Shell/Support")));
    }

    /// <summary>
    /// The wide row cannot be met by taking the smaller ratio: 1920 / 1366 is about 1.4056 and 1080
    /// / 768 is 1.40625, yet the height's is expected. In the narrow row the width gives about
    /// 0.79.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080 / 1366f)]
    [InlineData(1920, 1080, 1080 / 768f)]
    public void The_root_fits_a_narrow_screens_width_and_a_wide_ones_height(int width, int height, float scale)
    {
        machine.Display.Resize(width, height);

        Assert.Equal(scale, Launch().uiRoot.Scale);
    }

    MainLobbyController Launch(params string[] installed)
    {
        game = new(machine: machine);
        // The installed apps are entered before the shell loads, because the panel may open and
        // mark its games during loading.
        PlatformToolsManager.Instance.installedApps.AddRange(installed);
        return game.LoadShell();
    }
}
