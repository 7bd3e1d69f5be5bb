using System.Diagnostics;
using Zelk;

namespace Vantor.Tests;

/// <summary>The real start-up, network and disk against a content server that is broken or hostile.</summary>
public sealed class BadServerTests : IDisposable
{
    const float PlainStartSeconds = 3.3f;

    readonly LoopbackServer server = new();
    readonly HttpWeb web = new();
    readonly TempFolder folder = new();
    readonly FolderStorage storage;
    readonly PromoList list;

    public BadServerTests()
    {
        storage = new(folder.PathOf("data"));
        list = new PromoList(server.Address, (path, body) => server.Serve(path, body)).WithGames(12);
        list.Publish(storage);
    }

    static List<MoreGamePackage> Listed => MoreGameManager.Instance.moreGamePackages;

    public void Dispose()
    {
        web.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(ServerFault.Status500)]
    [InlineData(ServerFault.CutOff)]
    [InlineData(ServerFault.Endless)]
    [InlineData("""{ "DENY_APPID": """)]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("""{ "DENY_APPID": null }""")]
    [InlineData("""{ "DENY_APPID": "\ud800" }""")]
    [InlineData("""{ "DENY_APPID": "", "RATE": 99999999999 }""")]
    public void A_list_that_cannot_be_read_gives_no_games(object answer)
    {
        if (answer is ServerFault fault) server.Break(PromoList.ListPath, fault);
        else server.ServeText(PromoList.ListPath, (string)answer);
        StartUp(new WaitingWeb(web), PlainStartSeconds);

        Assert.Equal((false, 0), (MoreManager.Instance.isMoreViewOk(), Listed.Count));
    }

    [Fact]
    public void One_game_of_the_wrong_type_spoils_the_whole_list()
    {
        list.Games.Add(5);
        list.Publish(storage);
        StartUp(new WaitingWeb(web), PlainStartSeconds + 1);

        Assert.Equal((false, 0), (MoreManager.Instance.isMoreViewOk(), Listed.Count));
    }

    [Fact]
    public void A_server_that_hangs_holds_the_start_for_five_seconds_and_no_frame()
    {
        server.Serve(PromoList.IndexPath, null);
        server.Serve(PromoList.ListPath, null);
        var longestFrame = TimeSpan.Zero;
        StartUp(new FakeMachine { Storage = storage, RealWeb = web }, PlainStartSeconds + 5, frame =>
        {
            var started = Stopwatch.GetTimestamp();
            frame();
            if (Stopwatch.GetElapsedTime(started) is var took && took > longestFrame) longestFrame = took;
        });

        Assert.InRange(Time.RealNow, 8, 8.4f);

        // A frame that waited for the server would last as long as a request may: 5 s and more.
        Assert.InRange(longestFrame, TimeSpan.Zero, TimeSpan.FromSeconds(2.5));
    }

    [Fact]
    public void Images_that_never_come_share_those_five_seconds()
    {
        var machine = new FakeMachine();
        PromoList.On(machine).WithGames(12).Publish(machine.Storage);
        foreach (var image in machine.Web.Answers.Keys.Where(address => address.EndsWith(".png")).ToList())
            machine.Web.Answers[image] = null;
        StartUp(machine, PlainStartSeconds + 5);

        Assert.Equal(12, Listed.Count);
        Assert.All(machine.Web.Calls, call => Assert.InRange(call.Timeout.TotalSeconds, 1, 10));
    }

    [Fact]
    public void A_broken_image_costs_the_panel_but_only_its_own_icon_in_the_list()
    {
        server.ServeText("/img/icon4.png", "<html>");
        StartUp(new WaitingWeb(web), PlainStartSeconds + 1);

        Assert.False(MoreManager.Instance.isMoreViewOk());
        Assert.False(storage.Exists("icon4.png") || storage.Exists("attachments/icon4"));
        Assert.Equal(11, Listed.Count(game => game.itemBGTexture is not null));
    }

    [Fact]
    public void Hostile_names_stay_in_the_cache_and_touch_no_other_file()
    {
        string[] names = ["..", @"..\..\evil", "settings.json", "a\0b", "C:evil", "NUL", "", new('a', 400)];
        foreach (var name in names) list.AddGame()["IMG_URL"] = $"{server.Address}/img/icon0.png?/{name}";
        list.Publish(storage);
        var settings = storage.ReadText(Settings.FileName);
        StartUp(new WaitingWeb(web), PlainStartSeconds + 1);

        Assert.True(MoreManager.Instance.isMoreViewOk());
        Assert.Equal(20, Listed.Count(game => game.itemBGTexture is not null));
        Assert.Equal(settings, storage.ReadText(Settings.FileName));
        Assert.All(
            Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories),
            file => Assert.Matches(@"^.data.(attachments.)?[\w.-]{1,104}$", file[folder.Path.Length..]));
    }

    void StartUp(IWeb network, float withinSeconds) =>
        StartUp(new FakeMachine { Storage = storage, RealWeb = network }, withinSeconds);

    static void StartUp(FakeMachine machine, float withinSeconds, Action<Action>? eachFrame = null)
    {
        var game = new HeadlessEngine(machine: machine);
        Boot.Launch();
        eachFrame ??= frame => frame();
        while (Scene.Name != GameScene.Name)
        {
            if (Time.RealNow > withinSeconds) throw new TimeoutException($"The game scene is not up within {withinSeconds} s.");
            eachFrame(() => game.Step());
        }
    }
}
