using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantor.Playtest;

/// <summary>
/// Starts the published game as a player does, its executable in a process of its own, and times it from the start to
/// its first frame on the screen; and the same for a program that only opens the game's window and context and
/// shows one cleared frame. The two take turns, so that the machine's load weighs on both alike.
/// </summary>
static partial class FirstFrames
{
    const string Game = "mergehold", Blank = "blank-window";
    static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);
    static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(30);

    /// <param name="published">Holds the game's and the blank window's published folders, or is to hold them.</param>
    /// <returns>The medians in ms of the game's and the blank window's starts.</returns>
    public static (double Game, double Blank) Time(string published, int rounds, TextWriter output)
    {
        Publish(published, output);
        using var data = new TempFolder();
        SaveVerb.Write(data.Path);
        var game = new Program(System.IO.Path.Combine(published, Game, Game), ["--data-dir", data.Path], QuitsCleanly: true);
        var blank = new Program(System.IO.Path.Combine(published, Blank, Blank), [], QuitsCleanly: false);

        using var screen = new ScreenWatch();
        List<double> games = [], blanks = [];
        for (var round = 0; round < rounds; round++)
        {
            // Each goes first in every other round, so that neither always follows the other's exit.
            foreach (var program in round % 2 == 0 ? [game, blank] : new[] { blank, game })
                (program == game ? games : blanks).Add(program.TimeFirstFrame(screen));
        }

        output.WriteLine(
            $"first frames of the published game, on a new player's data: {Spread(games)}; "
            + $"of a window that shows one cleared frame: {Spread(blanks)}");
        return (Figures.Median(games), Figures.Median(blanks));
    }

    static string Spread(List<double> times) =>
        $"median {Figures.Median(times):0} ms of {string.Join(", ", times.Select(time => time.ToString("0")))}";


    /// <summary>Publishes both as a player gets them, unless the folder has them already.</summary>
    static void Publish(string published, TextWriter output)
    {
        var root = RepositoryRoot();
        foreach (var (name, project) in new[] { (Game, "src/Desktop"), (Blank, "tools/BlankWindow") })
        {
            var folder = System.IO.Path.Combine(published, name);
            if (File.Exists(System.IO.Path.Combine(folder, name))) continue;
            output.WriteLine($"publishing {project} into {folder}");
            using var publish = Process.Start(new ProcessStartInfo("dotnet",
                ["publish", System.IO.Path.Combine(root, project), "-c", "Release", "-r", "linux-x64", "--self-contained",
                    "-o", folder, "--nologo", "-v", "quiet"])) ?? throw new InvalidOperationException("no dotnet");
            publish.WaitForExit();
            if (publish.ExitCode != 0) throw new InvalidOperationException($"publishing {project} failed.");
        }
    }

    static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(System.IO.Path.Combine(folder.FullName, "Mergehold.slnx"))) return folder.FullName;
        throw new UsageException("the bench finds the sources to publish from its own folder; give --published.");
    }

    /// <param name="QuitsCleanly">Whether it must end with success when it is asked to terminate.</param>
    sealed record Program(string Executable, string[] Arguments, bool QuitsCleanly)
    {
        /// <summary>Starts it on a magenta screen and times it until the screen shows its first frame; then quits it.</summary>
        public double TimeFirstFrame(ScreenWatch screen)
        {
            screen.Blank();
            var started = Stopwatch.GetTimestamp();
            using var process = Process.Start(new ProcessStartInfo(Executable, Arguments) { UseShellExecute = false })
                ?? throw new InvalidOperationException($"{Executable} did not start.");
            while (!screen.ShowsPicture())
            {
                if (process.HasExited) throw new InvalidOperationException($"{Executable} ended before it showed a frame.");
                if (Stopwatch.GetElapsedTime(started) > LongestStart)
                    throw new InvalidOperationException($"{Executable} showed no frame in {LongestStart}.");
                Thread.Sleep(1);
            }

            var shown = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            _ = Terminate(process.Id, Terminated);
            if (!process.WaitForExit(LongestQuit)) process.Kill();
            process.WaitForExit();
            if (QuitsCleanly && process.ExitCode != 0) throw new InvalidOperationException($"{Executable} ended with {process.ExitCode}.");
            return shown;
        }
    }

    const int Terminated = 15;

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Terminate(int process, int signal);
}
