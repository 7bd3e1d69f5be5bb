using System.Collections.Concurrent;

namespace Vantor.Tests;

/// <summary>
/// Reports the engine's hooks on standard output, and answers the questions that come on standard input. A question
/// is put again each frame until it has an answer, so a test never has to sleep or retry.
/// </summary>
sealed class Spy : Component
{
    public const string AnswerMark = "answer:";

    /// <summary>How many frames the question "quiet" watches.</summary>
    public const int QuietFrames = 120;

    readonly ConcurrentQueue<string> questions = [];
    string? pending;
    Rect lastPlace;
    int lastSwitch;
    (int Frame, long Bytes, int Layouts)? quietSince;

    protected override void OnCreate() => new Thread(Listen) { IsBackground = true }.Start();

    protected override void OnFrame()
    {
        if (quietSince is { } since)
        {
            if (Time.Frame - since.Frame < QuietFrames) return;
            quietSince = null;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - since.Bytes;
            Console.WriteLine($"{AnswerMark} {bytes} {Widget.LayoutCount - since.Layouts}");
            return;
        }

        var question = pending ?? (questions.TryDequeue(out var next) ? next : null);
        pending = null;
        if (question is null) return;
        if (question == "quiet")
        {
            // Answered after so many whole frames: what the main thread allocated in them, and how often it laid out.
            quietSince = (Time.Frame, GC.GetAllocatedBytesForCurrentThread(), Widget.LayoutCount);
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
}
