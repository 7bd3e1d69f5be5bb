using System.Diagnostics;
using System.Runtime.Versioning;

namespace Vantor.Tests;

public sealed class WindowTests : IDisposable
{
    const int FramesToLetGoOfKeys = 1;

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
        using var game = Start();
        game.Locate(ClickCounter.ButtonName);

        // The first frames fill the lists that drifting petals and the like need. Then each frame is stepped, drawn
        // and shown, the whole of the main loop, with only the petals moving.
        game.Ask("quiet");
        Assert.Equal("0 0", game.Ask("quiet"));
    }

    [Fact]
    public async Task Minimised_it_runs_no_frame_and_barely_touches_the_processor()
    {
        using var game = Start(("SDL_AUDIO_DRIVER", "dummy"));
        Minimise(game);

        // The runtime goes on optimising hot code for a moment; the time that follows is what is measured.
        await Task.Delay(TimeSpan.FromSeconds(2), TestContext.Current.CancellationToken);
        var (before, watch) = (game.ProcessorTime, Stopwatch.StartNew());
        await Task.Delay(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken);
        var share = (game.ProcessorTime - before) / watch.Elapsed;
        TestContext.Current.TestOutputHelper!.WriteLine($"Minimised: {share:P2} of a core");

        Assert.InRange(share, 0, 0.02);
        screen.Do($"windowactivate --sync {game.Window}");
        Assert.InRange(int.Parse(game.ReadUntil("foreground after frames:")), 0, FramesToLetGoOfKeys);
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
}
