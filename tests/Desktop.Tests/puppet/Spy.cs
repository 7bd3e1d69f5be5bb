using System.Collections.Concurrent;

namespace Vantor.Tests;

/// <summary>
/// Reports the engine's hooks on standard output, and answers the questions that come on standard input. A question
/// is put again each frame until it has an answer, so a test never has to sleep or retry.
/// </summary>
sealed class Spy : Component
{
    public const string AnswerMark = "answer:";

    /// <summary>
    /// Set in the environment, it makes every frame run over its time, as on a busy machine, until the question
    /// "unhurried".
    /// </summary>
    public const string BusyVariable = "SPY_BUSY";

    /// <summary>How many frames the question "quiet" counts the allocations of.</summary>
    public const int QuietFrames = 120;

    /// <summary>Every so many quiet frames, one is held up long enough to owe several fixed steps.</summary>
    const int SlowFrameEvery = 8;

    static readonly TimeSpan SlowFrame = TimeSpan.FromMilliseconds(70);

    /// <summary>Longer than the main loop's shortest frame at any refresh rate, so that no busy frame sleeps.</summary>
    static readonly TimeSpan BusyFrame = TimeSpan.FromMilliseconds(20);

    /// <summary>Once in the quiet frames, one is held up for longer than a frame may count.</summary>
    static readonly TimeSpan StalledFrame = TimeSpan.FromSeconds(Time.LongestFrame + 0.05f);

    readonly ConcurrentQueue<string> questions = [];
    string? pending;
    int askedAt;
    Rect lastPlace;
    int lastSwitch;
    Quiet? quiet;
    bool busy;

    protected override void OnCreate()
    {
        busy = Environment.GetEnvironmentVariable(BusyVariable) is not null;
        new Thread(Listen) { IsBackground = true }.Start();
    }

    protected override void OnFrame()
    {
        if (busy) Thread.Sleep(BusyFrame);
        if (quiet is not null)
        {
            if (quiet.Watch() is { } watched) Console.WriteLine($"{AnswerMark} {watched}");
            else return;
            quiet = null;
        }

        if (pending is null && questions.TryDequeue(out var next)) (pending, askedAt) = (next, Time.Frame);
        var question = pending;
        pending = null;
        if (question is null) return;
        if (question == "quiet")
        {
            // Answered after so many whole frames: what the main thread allocated in them, and how often it laid out.
            quiet = new();
            return;
        }

        if (Answer(question.Split(' ')) is { } answer) Console.WriteLine($"{AnswerMark} {answer}");
        else pending = question;
    }

    protected override void OnBackground(bool inBackground)
    {
        Console.WriteLine(inBackground ? "background" : $"foreground after frames: {Time.Frame - lastSwitch}");
        lastSwitch = Time.Frame;
    }

    protected override void OnQuit() => Console.WriteLine("quit");

    string? Answer(string[] question) => question switch
    {
        ["scene", var name] => Scene.Name == name ? "" : null,
        ["settled"] => BackgroundWork.InFlight ? null : "",
        ["unhurried"] => Unhurry(),
        ["frames", var count] => Time.Frame - askedAt >= int.Parse(count) ? "" : null,
        ["width", var pixels] => $"{Device.Display.Width}" == pixels ? "" : null,
        ["where", var path] => Locate(path),
        ["hide", var root] => Hide(root),
        ["gold"] => $"{SaveDataManager.instance.goldCount}",
        ["gold", var amount] => $"{SaveDataManager.instance.goldCount = int.Parse(amount)}",
        ["progress"] =>
            $"{SaveDataManager.instance.gameplayCount} {string.Join(' ', SaveDataManager.instance.questList)}",
        ["heroes", var count] => $"{TowerManager.GetActiveTowerList().Count}" == count ? "" : null,
        ["twins"] => !CameraMove.instance.isRotating && PointerPlayer.Twins() is var (a, b) ? $"{On(a)} {On(b)}" : null,
        ["dragging"] => TowerManager.InDragNDropPhase() ? "" : null,
        ["fighting"] => SpawnManager.GetActiveUnitList().Count > 0 ? "" : null,
        ["grown", var file, var bytes] => new FileInfo(file).Length >= long.Parse(bytes) ? "" : null,
        ["volumes", var sound, var music] => SetVolumes(float.Parse(sound), float.Parse(music)),
        _ => throw new ArgumentException($"The spy does not understand \"{question[0]}\"."),
    };

    string? Locate(string path)
    {
        var widget = Canvas.Shown
            .Select(canvas => canvas.Owner.Find(path)?.Get<Widget>())
            .FirstOrDefault(found => found is { Opacity: 1 });
        var before = lastPlace;
        lastPlace = widget?.VisibleRect ?? default;
        if (lastPlace.IsEmpty || lastPlace != before) return null;
        return FromUpperLeft(lastPlace.Center);
    }

    string Unhurry()
    {
        busy = false;
        return "";
    }

    static string SetVolumes(float sound, float music)
    {
        (SaveDataManager.instance.soundVolume, SaveDataManager.instance.musicVolume) = (sound, music);
        MusicManager.instance.ChangeVolume(tempOff: false);
        return "";
    }

    static string Hide(string root)
    {
        Scene.Roots.First(shown => shown.Name == root).SetActive(false);
        return "";
    }

    static string On(UnitTower hero) => FromUpperLeft(BoardGestures.Over(hero.GetPos()));

    static string FromUpperLeft(Vector2 point) => $"{point.X:f0} {Device.Display.Height - point.Y:f0}";

    void Listen()
    {
        while (Console.ReadLine() is { } line) questions.Enqueue(line);
    }

    /// <summary>
    /// Watches whole frames, from this hook to the same hook a frame later, until <see cref="QuietFrames"/> of them
    /// have passed without a collection, and answers what the main thread allocated in those and how often it laid
    /// out in all, followed by the frames that allocated, if any. Some frames are held up, so that the frames after
    /// them catch up on fixed steps as a slow machine's do. A collection that another thread sets off moves the main
    /// thread's count of allocated bytes, though the main thread allocated nothing; a background one does so when it
    /// pauses the threads again near its end, frames after it began. So a frame tells nothing about the game when a
    /// collection began in it or paused the threads in it.
    /// </summary>
    sealed class Quiet
    {
        readonly int layouts = Widget.LayoutCount;
        readonly (int Frame, long Bytes)[] allocated = new (int, long)[QuietFrames];
        int watched, clean, allocating;
        (int Collections, TimeSpan Paused) runtime = Runtime();
        long counted, bytes = GC.GetAllocatedBytesForCurrentThread();

        public string? Watch()
        {
            // The frame counts when the collector neither began nor paused between the last reading of the bytes and
            // this one.
            var before = Runtime();
            var now = GC.GetAllocatedBytesForCurrentThread();
            if (Runtime() == runtime)
            {
                counted += now - bytes;
                clean++;
                if (now != bytes) allocated[allocating++] = (Time.Frame, now - bytes);
            }

            (runtime, bytes) = (before, now);
            if (clean >= QuietFrames)
            {
                var frames = allocated[..allocating].Select(frame => $" (frame {frame.Frame}: {frame.Bytes})");
                return $"{counted} {Widget.LayoutCount - layouts}{string.Concat(frames)}";
            }

            watched++;
            if (watched == QuietFrames / 2) Thread.Sleep(StalledFrame);
            else if (watched % SlowFrameEvery == 0) Thread.Sleep(SlowFrame);
            return null;
        }

        static (int, TimeSpan) Runtime() =>
            (GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2), GC.GetTotalPauseDuration());
    }
}
