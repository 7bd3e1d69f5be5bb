/*
 * Runs the start-up from Boot.Launch to the game scene while the promotion list or its pictures
 * come back broken, late, huge or oddly named. The constructor publishes a list of twelve games on
 * a loopback server and in a temporary folder; a test then spoils some answers and calls StartUp.
 * StartUp steps the engine until the game scene is up and throws if that takes too long, so each
 * call also checks the time. Tests that need many or endless answers use the fake machine's own
 * web instead of the server.
 */
using System.Diagnostics;
using SkiaSharp;
using Zelk;

namespace Vantor.Tests;

/// <summary>The real start-up, network and disk against a content server that is broken or hostile.</summary>
public sealed class BadServerTests : IDisposable
{
    /// <summary>
    /// An undisturbed start fits in this time, and each test adds the delay it allows on top.
    /// </summary>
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
        // An enum value breaks the transport, while a string is served as the list's text. The
        // strings cover broken JSON, a wrong root, a missing or null field, a lone surrogate and a
        // number too large for 32 bits.
        if (answer is ServerFault fault) server.Break(PromoList.ListPath, fault);
        else server.ServeText(PromoList.ListPath, (string)answer);
        StartUp(new WaitingWeb(web), PlainStartSeconds);

        Assert.Equal((false, 0), (MoreManager.Instance.isMoreViewOk(), Listed.Count));
    }

    [Fact]
    public void One_game_of_the_wrong_type_spoils_the_whole_list()
    {
        // A bare number stands where an object belongs. The list has to be published again to
        // reach the server, and the twelve good games are lost with it.
        list.Games.Add(5);
        list.Publish(storage);
        StartUp(new WaitingWeb(web), PlainStartSeconds + 1);

        Assert.Equal((false, 0), (MoreManager.Instance.isMoreViewOk(), Listed.Count));
    }

    [Fact]
    public void A_server_that_hangs_holds_the_start_for_five_seconds_and_no_frame()
    {
        // A null body leaves the request hanging. Index and list both hang, yet the start may take
        // only five seconds more, so the two waits must not add up.
        server.Serve(PromoList.IndexPath, null);
        server.Serve(PromoList.ListPath, null);
        var longestFrame = TimeSpan.Zero;
        StartUp(new FakeMachine { Storage = storage, RealWeb = web }, PlainStartSeconds + 5, frame =>
        {
            var started = Stopwatch.GetTimestamp();
            frame();
            if (Stopwatch.GetElapsedTime(started) is var took && took > longestFrame) longestFrame = took;
        });

        // The lower bound shows that the start did wait. The upper one lies just above the 8.3
        // second limit because StartUp checks the time before a step, and the last step may end
        // past it.
        Assert.InRange(Time.RealNow, 8, 8.4f);

        // A frame that waited for the server would last as long as a request may: 5 s and more.
        Assert.InRange(longestFrame, TimeSpan.Zero, TimeSpan.FromSeconds(2.5));
    }

    [Fact]
    public void Huge_pictures_hold_the_start_five_seconds_at_most_on_any_start_in_short_frames_and_little_memory()
    {
        using var bitmap = new SKBitmap(PictureReading.LargestSide, PictureReading.LargestSide);
        bitmap.Erase(SKColors.Teal);
        var huge = new WebAnswer(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        var disk = new WritesByFrame();
        var machine = new FakeMachine { Storage = disk };
        PromoList.On(machine).WithGames(100).Publish(machine.Storage);
        // The addresses are copied to a list first, since the loop changes the dictionary they
        // come from.
        foreach (var image in machine.Web.Answers.Keys.Where(address => address.EndsWith(".png")).ToList())
            machine.Web.Answers[image] = huge;
        // Whole pictures of the largest size that fit in the pixel budget; the division drops any
        // remainder.
        var mostRead = PictureBudget.FetchPixels / (PictureReading.LargestSide * PictureReading.LargestSide);

        // The second start finds the pictures in the cache.
        for (var start = 0; start < 2; start++)
        {
            var longestFrame = TimeSpan.Zero;
            StartUp(machine, PlainStartSeconds + 5, frame =>
            {
                // Pictures are read while the frames go on; here they are waited for between frames.
                PictureReading.Settle();
                // The clock starts after Settle, so the time spent waiting for the readings is not
                // counted as part of the frame.
                var started = Stopwatch.GetTimestamp();
                frame();
                if (Stopwatch.GetElapsedTime(started) is var took && took > longestFrame) longestFrame = took;
            });

            var manager = MoreGameManager.Instance;
            Sprite?[] images =
            [
                manager.mainBGTexture, manager.gotItTexture, manager.itemBackBGTexture, manager.moreBGTexture,
                manager.startBGTexture, manager.closeBGTexture, .. Listed.Select(game => game.itemBGTexture),
            ];
            // Pictures that were not read are null and drop out here, so held counts only those
            // that take up memory.
            var held = images.OfType<Sprite>().Select(picture => SpriteImages.Get(picture, Vector2.One)!).ToList();
            Assert.Equal(100, Listed.Count);
            // At least one picture must get through, or the size check below would pass on an
            // empty list.
            Assert.InRange(held.Count, 1, mostRead);

            // No picture takes more than a whole screen's height squared, as the background may.
            Assert.All(held, picture => Assert.InRange(picture.Width * picture.Height, 1, 2160 * 2160));

            // No frame is long, and none writes more than a few files. The bound leaves room for a busy machine, so
            // it does not tell where the pictures are decoded: the few that the budget lets through decode within it
            // even on the engine's thread, which the readings' own test rules out.
            Assert.InRange(longestFrame, TimeSpan.Zero, TimeSpan.FromSeconds(1.5));
            // Both starts write to the same disk, so the second check covers the frames of the
            // first start as well.
            Assert.InRange(disk.Most, 1, 5);
            Assert.False(MoreManager.Instance.isMoreViewOk());
            // The first game has to end before the next one starts on the same machine, whose
            // storage keeps the cached pictures.
            GameLoop.Quit();
        }
    }

    [Fact]
    public void Images_that_never_come_share_those_five_seconds()
    {
        var machine = new FakeMachine();
        PromoList.On(machine).WithGames(12).Publish(machine.Storage);
        foreach (var image in machine.Web.Answers.Keys.Where(address => address.EndsWith(".png")).ToList())
            machine.Web.Answers[image] = null;
        // The limit is the same as for one hanging request, so twelve icons and the panel's
        // pictures must wait side by side.
        StartUp(machine, PlainStartSeconds + 5);

        // The games stay listed even though their pictures did not arrive.
        Assert.Equal(12, Listed.Count);
        Assert.All(machine.Web.Calls, call => Assert.InRange(call.Timeout.TotalSeconds, 1, 10));
    }

    [Fact]
    public void A_broken_image_costs_the_panel_but_only_its_own_icon_in_the_list()
    {
        // The server answers with HTML where a PNG is expected.
        server.ServeText("/img/icon4.png", "<html>");
        StartUp(new WaitingWeb(web), PlainStartSeconds + 1);

        Assert.False(MoreManager.Instance.isMoreViewOk());
        // Neither the downloaded file nor its entry under attachments may remain, or a later start
        // would find the bad picture in the cache.
        Assert.False(storage.Exists("icon4.png") || storage.Exists("attachments/icon4"));
        Assert.Equal(11, Listed.Count(game => game.itemBGTexture is not null));
    }

    [Fact]
    public void Hostile_names_stay_in_the_cache_and_touch_no_other_file()
    {
        // Parent folders, backslashes, the name of the settings file, a zero character, a drive
        // prefix, a device name, an empty name and one of 400 characters.
        string[] names = ["..", @"..\..\evil", "settings.json", "a\0b", "C:evil", "NUL", "", new('a', 400)];
        // The query leaves the served picture at icon0.png, while the text after the last slash is
        // the name under test.
        foreach (var name in names) list.AddGame()["IMG_URL"] = $"{server.Address}/img/icon0.png?/{name}";
        list.Publish(storage);
        var settings = storage.ReadText(Settings.FileName);
        StartUp(new WaitingWeb(web), PlainStartSeconds + 1);

        Assert.True(MoreManager.Instance.isMoreViewOk());
        // Twelve games from the constructor and these eight: odd names must not cost a game its
        // icon.
        Assert.Equal(20, Listed.Count(game => game.itemBGTexture is not null));
        Assert.Equal(settings, storage.ReadText(Settings.FileName));
        // The path is cut down to the part below the temporary folder. A dot stands for the
        // separator of either platform, so files may lie only in data or its attachments folder,
        // under names of 1 to 104 plain characters.
        Assert.All(
            Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories),
            file => Assert.Matches(@"^.data.(attachments.)?[\w.-]{1,104}$", file[folder.Path.Length..]));
    }

    /// <summary>Counts the images written in each frame.</summary>
    sealed class WritesByFrame : IStorage
    {
        readonly MemoryStorage files = new();
        readonly Dictionary<int, int> writes = [];

        /// <summary>
        /// DefaultIfEmpty makes this 0 when no picture was written, where Max alone would throw.
        /// </summary>
        public int Most => writes.Values.DefaultIfEmpty().Max();

        public bool Exists(string path) => files.Exists(path);

        public long Length(string path) => files.Length(path);

        public byte[]? Read(string path) => files.Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // Only cached pictures count, so settings and other small files do not raise the
            // figure.
            if (path.EndsWith(".png") || path.StartsWith("attachments/"))
                writes[Time.Frame] = writes.GetValueOrDefault(Time.Frame) + 1;
            files.Write(path, bytes);
        }

        public void Append(string path, ReadOnlySpan<byte> bytes) => files.Append(path, bytes);

        public void Move(string path, string newPath) => files.Move(path, newPath);

        public void Delete(string path) => files.Delete(path);
    }

    void StartUp(IWeb network, float withinSeconds) =>
        StartUp(new FakeMachine { Storage = storage, RealWeb = network }, withinSeconds);

    /// <summary>
    /// Without eachFrame the frames simply run. A wrapper must call the frame it is given, because
    /// the loop gets to the game scene only through those steps.
    /// </summary>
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
