using System.Runtime.Versioning;

namespace Vantor.Tests;

public sealed class WindowTests : IDisposable
{
    const int FramesToLetGoOfKeys = 1;
    const int FramesToWeigh = 60;

    /// <summary>Less than a frame a second: a game that drew whenever it woke in the background would take five.</summary>
    const double MostFramesMinimised = 3;

    static readonly TimeSpan Minimised = TimeSpan.FromSeconds(5);

    readonly VirtualScreen screen = new();
    readonly TempFolder data = new();

    public void Dispose()
    {
        screen.Dispose();
        data.Dispose();
    }

    [Fact]
    public void Twenty_quick_clicks_count_twenty()
    {
        using var game = Start();

        game.Click(ClickCounter.ButtonName, times: 20);

        Assert.Equal("20", CountClicks(game));
    }

    [Fact]
    public void A_tap_that_the_window_manager_replays_is_seen_once()
    {
        using var game = Start();
        game.Click(ClickCounter.ButtonName);
        screen.DoAheadOfWindowManager("click 3");
        Assert.Equal("1", game.ReadUntil("clicks"));

        // A doubled right click would have reported the old count a second time.
        game.Click(ClickCounter.ButtonName);
        Assert.Equal("2", CountClicks(game));
    }

    [Fact]
    public void The_picture_and_the_pointer_follow_a_resize()
    {
        using var game = Start();
        Assert.Equal((683, 384), game.Locate(ClickCounter.ButtonName));

        screen.Do($"windowsize --sync {game.Window} 1800 800");
        game.Ask("width 1800");
        game.Click(ClickCounter.ButtonName);

        Assert.Equal("1", CountClicks(game));
        Assert.Equal((900, 400), game.Locate(ClickCounter.ButtonName));

        // Without a camera the world is all background, as far as the window reaches. The question that follows is
        // answered on the next frame, once the one without it has been shown.
        game.Ask("hide Camera");
        game.Ask("width 1800");
        using var picture = game.Screenshot();
        Assert.Equal(picture.GetPixel(2, 2), picture.GetPixel(1797, 2));
        Assert.NotEqual(picture.GetPixel(2, 2), picture.GetPixel(900, 400));
    }

    [Theory]
    [InlineData("TERM", false)]
    [InlineData("INT", false)]
    [InlineData("TERM", true)]
    [InlineData("close", false)]
    public void Every_way_to_quit_runs_the_quit_hooks_and_exits_zero(string way, bool minimised)
    {
        using var game = Start();
        if (minimised) Minimise(game);

        if (way == "close") game.Close();
        else game.Signal(way);

        game.AssertCleanExit();
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing_and_lays_nothing_out()
    {
        // Until the quiet frames, every frame runs over its time, as every frame may on a busy machine: so the first
        // frames that have time to spare, and sleep it off, are quiet ones.
        using var game = Start((Spy.BusyVariable, "1"));
        game.Locate(ClickCounter.ButtonName);
        game.Ask("settled");

        // The first frames fill the lists that drifting petals and the like need. Then each frame is stepped, drawn
        // and shown, the whole of the main loop, with only the petals moving; some of them late, as on a busy
        // machine, with fixed steps to catch up on.
        game.Ask("quiet");
        game.Ask("unhurried");
        Assert.Equal("0 0", game.Ask("quiet"));
    }

    [Fact]
    public async Task Minimised_it_runs_no_frame_and_barely_touches_the_processor()
    {
        using var game = Start(("SDL_AUDIO_DRIVER", "dummy"));

        // A first stay in the background readies the code that runs there. The pool's threads count as the game's, so
        // the work that the start handed them must be over.
        game.Ask("settled");
        Minimise(game);
        Restore(game);

        // What a frame costs on this machine as busy as it is now: the yardstick for the time in the background.
        var before = game.GameThreadsTime;
        game.Ask($"frames {FramesToWeigh}");
        var frame = (game.GameThreadsTime - before) / FramesToWeigh;

        Minimise(game);
        before = game.GameThreadsTime;
        await Task.Delay(Minimised, TestContext.Current.CancellationToken);
        var frames = (game.GameThreadsTime - before) / frame;
        TestContext.Current.TestOutputHelper!.WriteLine(
            $"Minimised for {Minimised.TotalSeconds} s: as long on the processor as {frames:f2} frames of " +
            $"{frame.TotalMilliseconds:f2} ms");

        Assert.InRange(frames, 0, MostFramesMinimised);
        Restore(game);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Minimised_it_hands_a_due_reminder_to_the_desktops_notifier()
    {
        var notifier = data.PathOf("notify-send");
        File.WriteAllText(notifier, "#!/bin/sh\nIFS='|'\necho \"notified $*\"\n");
        File.SetUnixFileMode(notifier, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var path = $"{data.Path}:{Environment.GetEnvironmentVariable("PATH")}";
        using GameProcess game = new(screen, Role.Reminder, data.Path, ("PATH", path));
        game.AwaitScene(nameof(ClickCounter));

        Minimise(game);

        Assert.EndsWith("|--|-t; exit|$(echo 안녕)", game.ReadUntil("notified"));
    }

    [Fact]
    public void Losing_the_focus_is_going_to_the_background_and_drops_a_held_press()
    {
        using var game = Start();
        var (x, y) = game.Locate(ClickCounter.ButtonName);
        screen.Do($"mousemove --window {game.Window} {x} {y} mousedown 1");
        using var otherData = new TempFolder();
        using var other = new GameProcess(screen, Role.ClickCounter, otherData.Path);

        // Until its scene is up, a starting game makes and drops windows of its own, which trip a search.
        other.AwaitScene(nameof(ClickCounter));

        screen.Do($"windowactivate --sync {other.Window}");
        game.ReadUntil("background");
        screen.Do($"mouseup 1 windowactivate --sync {game.Window}");
        game.ReadUntil("foreground");

        Assert.Equal("0", CountClicks(game));
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_with_its_stack_and_the_game_goes_on()
    {
        using var game = Start();

        game.WriteLine("nonsense");
        game.AwaitScene(nameof(ClickCounter));
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.Contains("Spy.OnFrame"));
        Assert.Contains("Spy.OnFrame", File.ReadAllText(data.PathOf("mergehold.log")));
    }

    [Fact]
    public void Without_OpenGL_3_3_it_says_so_in_one_line()
    {
        using var game = new GameProcess(screen, Role.Game, data.Path, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("OpenGL 3.3 is needed", Assert.Single(game.Errors));
    }

    [Fact]
    public void Bad_content_stops_the_start_with_every_fault()
    {
        using var game = new GameProcess(screen, Role.BadContent, data.Path);

        Assert.Equal(1, game.WaitForExit());
        Assert.Equal(["a.csv, row 3, field cost: low", "b.json: missing"], game.Errors.Skip(1));
        Assert.DoesNotContain("quit", game.UnreadOutput);
    }

    GameProcess Start(params (string, string?)[] environment)
    {
        GameProcess game = new(screen, Role.ClickCounter, data.Path, environment);
        game.AwaitScene(nameof(ClickCounter));
        return game;
    }

    /// <summary>The right click comes behind all earlier ones, so the count that it asks for is final.</summary>
    string CountClicks(GameProcess game)
    {
        screen.Do("click 3");
        return game.ReadUntil("clicks");
    }

    void Minimise(GameProcess game)
    {
        screen.Do($"windowminimize --sync {game.Window}");
        game.ReadUntil("background");
    }

    /// <summary>Brings the window back, which must not have run a frame in the background.</summary>
    void Restore(GameProcess game)
    {
        screen.Do($"windowactivate --sync {game.Window}");
        Assert.InRange(int.Parse(game.ReadUntil("foreground after frames:")), 0, FramesToLetGoOfKeys);
    }
}
