using System.Diagnostics;
using System.Runtime.InteropServices;
using Vantor.Desktop;

namespace Vantor.Playtest;

/// <summary>
/// Measures the game on a full board of a late stage, at double speed with its whole interface showing: the game
/// code's cost per frame, what it allocates, how that grows with four times the creeps, whole frames in a real
/// window, the first frame of a start and the memory held over a row of battles. It judges none of it.
/// </summary>
public sealed class BenchVerb : IVerb
{
    const int Width = 1366, Height = 768;
    const int Creeps = 60, ManyCreeps = 240;
    const int WarmUpFrames = 120, TimedFrames = 1200, PaintedFrames = 300, PassFrames = 100;
    const int LateStage = 29;

    /// <summary>The creeps are made too tough to fall and too slow to get away while they are timed.</summary>
    const float StoutHealth = 1e9f, SlowSpeed = 0.15f;

    public string Usage => "bench [--battles N] [--starts N] [--published DIR]";

    public Figures Run(Options options, TextWriter output)
    {
        var battles = options.Has("battles") ? options.Number("battles", min: 1) : 20;
        var starts = options.Has("starts") ? options.Number("starts", min: 1) : 5;
        using var published = new TempFolder();
        var publishedFolder = options.Has("published") ? System.IO.Path.GetFullPath(options.Text("published")) : published.Path;

        Steps few, many;
        Frames frames;
        double memory, memoryGrowth;
        using (var data = new TempFolder())
        using (var app = new DesktopApp(data.Path, new StrictLog()))
        {
            app.Window.Resize(Width, Height);
            FirstFrame(app, output);

            var machine = new FakeMachine { Display = { Width = Width, Height = Height } };
            // The first run readies the code; only the runs after it count.
            TimeSteps(app, machine, Creeps, TextWriter.Null);
            few = TimeSteps(app, machine, Creeps, output);
            many = TimeSteps(app, machine, ManyCreeps, output);
            frames = TimeFrames(app, machine, output);
            (memory, memoryGrowth) = HoldBattles(app, battles, output);
        }

        // With the bench's own window gone, the screen is the started programs' alone.
        var firstFrames = FirstFrames.Time(publishedFolder, starts, output);
        return new()
        {
            { "step_ms", few.Mean },
            { "step_p99_ms", few.P99 },
            { "alloc_bytes", Math.Ceiling(few.AllocatedPerFrame) },
            { "full_collections", few.FullCollections + many.FullCollections },
            { "growth", many.Mean / few.Mean },
            { "frame_ms", frames.Whole },
            { "frame_ratio", frames.Whole / frames.Bare },
            { "first_frame_ms", Math.Round(firstFrames.Game) },
            { "first_frame_ratio", firstFrames.Game / firstFrames.Blank },
            { "memory_mb", Math.Round(memory) },
            { "memory_growth_mb", Math.Round(memoryGrowth, 1) },
        };
    }

    /// <summary>
    /// Starts the game in the bench's own process as its program does, and tells when each step of it was done.
    /// </summary>
    static void FirstFrame(DesktopApp app, TextWriter output)
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        List<string> marks = [];
        void Mark(string what) => marks.Add($"{what} {(DateTime.UtcNow - started).TotalMilliseconds:0}");

        Mark("window");
        GameLoop.Start(app.Platform, 1, typeof(Boot).Assembly, surviveErrors: true);
        Mark("engine");
        SpriteImages.Preload();
        ContentCheck.Run();
        Mark("check");
        Boot.Launch();
        Mark("scene");
        app.PumpEvents();
        GameLoop.Step(0);
        Mark("step");
        app.Draw();
        Mark("drawn");
        app.ShowIcon();
        Portrait.Preload(Model.NamesLike("heroes/", "postcards/"));
        Mark("icon and portraits");
        output.WriteLine($"first frame, ms from the start of the process: {string.Join(", ", marks)}; {Resident():0} MB resident");
        GameLoop.Quit();
    }

    static double Resident() => Process.GetCurrentProcess().WorkingSet64 / 1048576.0;

    sealed record Steps(double Mean, double P99, double AllocatedPerFrame, int FullCollections);

    static Steps TimeSteps(DesktopApp app, FakeMachine machine, int creeps, TextWriter output)
    {
        var game = Crowd(app, machine, creeps);

        // What setting the scene up left behind is not the battle's garbage.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var (times, alive) = (new double[TimedFrames], 0L);
        var (allocated, fullCollections) = (0L, GC.CollectionCount(2));
        for (var i = 0; i < TimedFrames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            game.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            alive += SpawnManager.GetActiveUnitList().Count;
        }

        fullCollections = GC.CollectionCount(2) - fullCollections;
        Array.Sort(times);
        var steps = new Steps(
            times.Average(), times[(int)(TimedFrames * 0.99)], (double)allocated / TimedFrames, fullCollections);
        output.WriteLine(
            $"{creeps} creeps asked, {alive / TimedFrames} alive on average, {TowerManager.GetActiveTowerList().Count} heroes: "
            + $"step {steps.Mean:0.###} ms, p99 {steps.P99:0.###} ms, {steps.AllocatedPerFrame:0} bytes a frame, "
            + $"{fullCollections} full collections");
        GameLoop.Quit();
        return steps;
    }

    /// <param name="Whole">The median of whole frames, in ms.</param>
    /// <param name="Bare">The median of bare passes over the same frames, in ms.</param>
    sealed record Frames(double Whole, double Bare);

    /// <summary>
    /// Whole frames, from the window's events to the picture shown, with 60 creeps on a full board; after each, a
    /// bare pass that draws the same models' triangles as plainly as can be. Then frames timed pass by pass. Each
    /// time waits until the graphics driver has done all that it was asked.
    /// </summary>
    static Frames TimeFrames(DesktopApp app, FakeMachine machine, TextWriter output)
    {
        var gl = app.Window.Gl;
        var game = Crowd(app, machine, Creeps);
        var (whole, bare) = (new double[PaintedFrames], new double[PaintedFrames]);
        var (triangles, calls) = (0, 0);
        for (var i = 0; i < PaintedFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            app.PumpEvents();
            game.Step();
            app.Draw();
            gl.Finish();
            whole[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            (triangles, calls) = (app.World.Triangles, app.World.DrawCalls);

            start = Stopwatch.GetTimestamp();
            app.DrawBare();
            gl.Finish();
            bare[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var frames = new Frames(Figures.Median(whole), Figures.Median(bare));
        output.WriteLine(
            $"frames at {app.Window.Width}x{app.Window.Height}: median {frames.Whole:0.#} ms, slowest {whole.Max():0.#} ms; "
            + $"{triangles} triangles in {calls} calls; the bare pass: median {frames.Bare:0.#} ms, "
            + $"{app.World.Triangles} triangles in {app.World.DrawCalls} calls");

        // Waiting for the driver after each pass stops its work on one from overlapping the next, which costs a
        // little; the passes' sum is a little above a whole frame.
        Dictionary<string, List<double>> passes = [];
        var passStart = 0L;
        app.World.PassDone = pass =>
        {
            gl.Finish();
            var now = Stopwatch.GetTimestamp();
            CollectionsMarshal.GetValueRefOrAddDefault(passes, pass, out _) ??= [];
            passes[pass].Add(Stopwatch.GetElapsedTime(passStart, now).TotalMilliseconds);
            passStart = Stopwatch.GetTimestamp();
        };
        for (var i = 0; i < PassFrames; i++)
        {
            passStart = Stopwatch.GetTimestamp();
            app.PumpEvents();
            game.Step();
            app.World.PassDone("step");
            app.Draw();
            passStart = Stopwatch.GetTimestamp();
            app.DrawBare();
        }

        app.World.PassDone = null;
        output.WriteLine("a frame pass by pass, median ms: "
            + string.Join(", ", passes.Select(pass => $"{pass.Key} {Figures.Median(pass.Value):0.##}")));
        GameLoop.Quit();
        return frames;
    }


    /// <summary>
    /// A battle of a late stage at double speed, every tile taken, with the given number of creeps alive on its
    /// road; then a while to settle.
    /// </summary>
    static BenchGame Crowd(DesktopApp app, FakeMachine machine, int creeps)
    {
        var game = new BenchGame(app, machine);
        game.StartStage(LateStage);
        game.WaitForCamera();
        game.Tap("Tools/View");
        game.Tap("SpeedFast");
        game.Tap("ViewDrawer/Close");

        for (var i = 0; !TowerManager.IsFull; i++) BattleShortcuts.PlaceHero(i % 4, i % 5);

        var wave = SpawnManager.instance.waveList[0];
        foreach (var (i, subWave) in wave.subWaveList.Index())
        {
            (subWave.spawnCount, subWave.delay, subWave.spacing) = (i == 0 ? creeps : 0, 0, 0.02f);
            (subWave.HP, subWave.speed, subWave.isBoss) = (StoutHealth, SlowSpeed, false);
        }

        SpawnManager.Spawn();
        game.RunUntil(() => SpawnManager.GetActiveUnitList().Count >= creeps, withinSeconds: 60);
        game.Step(WarmUpFrames);
        return game;
    }

    /// <summary>Fights a row of battles in the window, and answers the most memory held and its growth.</summary>
    static (double Most, double Growth) HoldBattles(DesktopApp app, int battles, TextWriter output)
    {
        const int paintEvery = 30;
        var machine = new FakeMachine { Display = { Width = Width, Height = Height } };
        var game = new BenchGame(app, machine) { PaintEvery = paintEvery };
        List<double> resident = [];
        for (var battle = 0; battle < battles; battle++)
        {
            game.StartStage(battle % 3);
            BattlePlayer.Of(PlayerKind.Careful, game).Fight();
            game.LeaveBattle();
            game.Step(2);

            // What the stand-in sound device and network have recorded is the bench's, not the game's.
            machine.Sound.Played.Clear();
            machine.Web.Calls.Clear();
            resident.Add(Resident());
            var managed = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
            output.WriteLine($"after battle {battle + 1}: {resident[^1]:0} MB resident, {managed:0} MB managed");
        }

        GameLoop.Quit();
        return (resident.Max(), resident[^1] - resident[0]);
    }
}
