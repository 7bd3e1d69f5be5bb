/*
 * Feeds one promotion list to its two readers, the panel behind MoreManager and the game list
 * behind MoreGameManager, and compares what each makes of it. A test shapes `list`, then Fetch
 * publishes it, runs both readers and returns the images they asked for. Changes to the document
 * reach the readers through the next publish, so a test that alters it has to fetch again.
 */
using Zelk;

namespace Vantor.Tests;

/// <summary>What the two readers make of a sound list. They differ on purpose.</summary>
public sealed class PromoRulesTests
{
    readonly HeadlessEngine game = new();
    readonly PromoList list;

    public PromoRulesTests() => list = PromoList.On(game.Machine);

    static MoreManager Panel => MoreManager.Instance;

    static List<MoreGamePackage> Listed => MoreGameManager.Instance.moreGamePackages;

    /// <summary>
    /// The panel heeds both country lists, while the other reader heeds the denied one: "us"
    /// against "kr|jp" is dropped by the panel only. A country named on both sides, as in "kr",
    /// "kr", "kr", passes both readers. With no country set, the panel drops a game that is limited
    /// either way, and the list keeps it.
    /// </summary>
    [Theory]
    [InlineData("kr|jp", "empty", "kr", true, true)]
    [InlineData("kr|jp", "empty", "us", false, true)]
    [InlineData("kr|jp", "empty", "", false, true)]
    [InlineData("all", "kr", "kr", false, false)]
    [InlineData("all", "kr", "us", true, true)]
    [InlineData("all", "kr", "", false, true)]
    [InlineData("kr", "kr", "kr", true, true)]
    [InlineData("kor", "", "ko", true, true)]
    [InlineData("", "all", "", true, true)]
    public void Countries_filter_the_games(string allow, string deny, string country, bool onPanel, bool listed)
    {
        list.AddGame(allow, deny);
        // The expected counts stop at one, so both readers must leave out this game, which carries
        // the app's own package name.
        list.AddGame()["AOS_PACKAGE"] = "mergehold";
        game.Machine.Locale.Country = country;
        Fetch();

        Assert.Equal((onPanel ? 1 : 0, listed ? 1 : 0), (Panel.m_IconinfoVector.Count, Listed.Count));
    }

    /// <summary>
    /// The last row has enough games, but one entry of its "|" list names this app, and that alone
    /// empties the list and keeps the panel shut.
    /// </summary>
    [Theory]
    [InlineData(12, "empty", true, 12)]
    [InlineData(11, "", false, 11)]
    [InlineData(12, "other|mergehold", false, 0)]
    public void The_panel_needs_twelve_games_and_a_denied_app_has_none(int games, string denied, bool ready, int listed)
    {
        list.WithGames(games).Document["DENY_APPID"] = denied;
        Fetch();

        Assert.Equal((ready, listed), (Panel.isMoreViewOk(), Listed.Count));
    }

    [Fact]
    public void The_rate_decides_only_the_first_time()
    {
        list.WithGames(12).Document["RATE"] = 0;
        Fetch();
        // A rate of 0 turns down the first question, and the second is answered yes without regard
        // to it.
        Assert.Equal([false, true], [Panel.isMoreViewOk(), Panel.isMoreViewOk()]);
        Assert.Empty(Listed);

        // The flag marks the first showing as past, so the list comes through in full although the
        // rate is still 0.
        Common.isFirstShowMoreGame = true;
        Fetch();
        Assert.Equal(12, Listed.Count);
    }

    [Fact]
    public void Only_the_panel_takes_a_rate_written_as_text()
    {
        list.WithGames(12).Document["RATE"] = "100";
        Fetch();

        Assert.Equal((true, 0), (Panel.isMoreViewOk(), Listed.Count));
    }

    [Fact]
    public void Images_are_fetched_once_and_a_damaged_one_again()
    {
        list.WithGames(12).AddGame()["IMG_URL"] = list.Games[0]!["IMG_URL"]!.ToString();
        Fetch();
        Assert.True(Panel.m_bDownloadDone);
        Assert.Empty(Fetch());

        // The two readers keep copies of their own: icon3.png is the panel's and attachments/icon5
        // the list's. The list asks again for its damaged file within the same run, while the
        // panel ends that run undone and asks for its own in the next.
        game.Machine.Storage.WriteText("icon3.png", "no image");
        game.Machine.Storage.WriteText("attachments/icon5", "");
        Assert.Equal(["/img/icon5.png"], Fetch());
        Assert.False(Panel.m_bDownloadDone);
        Assert.All(Listed, listed => Assert.NotNull(listed.itemBGTexture));

        Assert.Equal(["/img/icon3.png"], Fetch());
        Assert.True(Panel.m_bDownloadDone);
    }

    [Fact]
    public void A_fetch_by_text_takes_seven_sound_fields()
    {
        list.WithGames(12).Publish(game.Machine.Storage);
        // Six fields or an image type of gif are passed over without a request, whereas a last
        // field that is no number throws.
        Panel.NativeMoreSet("AOS_PACKAGE|png|kr|mergehold|x|1");
        Panel.NativeMoreSet("AOS_PACKAGE|gif|kr|mergehold|x|1|0");
        Assert.Throws<FormatException>(() => Panel.NativeMoreSet("AOS_PACKAGE|png|kr|mergehold|x|1|yes"));
        Assert.Empty(game.Machine.Web.Calls);

        Panel.NativeMoreSet("iOS_APPID|png|kr|mergehold|x|1|1");
        game.RunFor(1);
        Assert.Equal(("1000", "col.png"), (Panel.m_IconinfoVector[0].strPackage, Panel.g_etcInfo[0].strfile));
        Assert.Equal([false, true], [Panel.isMoreViewOk(), Panel.isMoreViewOk()]);
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(2.6)]
    public void A_slow_first_frame_of_a_busy_start_leaves_the_list_its_pictures(double firstFrame)
    {
        list.WithGames(12).Publish(game.Machine.Storage);
        Common.PrepareDevice();
        var run = MoreGameManager.Instance.StartRoutine(MoreGameManager.Instance.Initialize());
        // The clock and the frame jump by the same amount, so time limits that run during the
        // first frame see all of it pass at once.
        game.Machine.Clock.Advance(TimeSpan.FromSeconds(firstFrame));
        GameLoop.Step((float)firstFrame);
        game.RunUntil(() => run.IsDone, 5);

        Assert.Equal(12, Listed.Count(listed => listed.itemBGTexture is not null));
        Assert.NotNull(MoreGameManager.Instance.closeBGTexture);
    }

    /// <summary>Runs both readers, and answers the images that they asked for.</summary>
    List<string> Fetch()
    {
        list.Publish(game.Machine.Storage);
        // Calls are cleared just before the readers start, so the answer holds this run's requests
        // only; an empty one means that stored images were enough.
        game.Machine.Web.Calls.Clear();
        Common.PrepareDevice();
        Panel.Init();
        Panel.StartRoutine(MoreGameManager.Instance.Initialize());
        game.RunFor(2);
        var asked = game.Machine.Web.Calls.Select(call => call.Address.AbsolutePath);
        return [.. asked.Where(path => path.EndsWith(".png"))];
    }
}
