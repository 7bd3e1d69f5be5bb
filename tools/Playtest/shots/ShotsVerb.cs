/*
 * Plays the chosen tours through a real window and saves a PNG of each screen they report. Run
 * checks the options, swaps the driver's pointing for one that feeds the window's event queue, and
 * takes each tour twice, on a new and on a played save. Its local Photograph grabs the screen,
 * leaves the encoding to a background task and counts what the inspector finds. Any finding fails
 * the run.
 */
using SkiaSharp;
using Vantor.Desktop;

namespace Vantor.Playtest;

/// <summary>
/// Takes every tour in a real window, whose queue of events carries the pointer, on a new save and a well-played one,
/// and photographs each screen.
/// </summary>
public sealed class ShotsVerb : IVerb
{
    public string Usage => "shots DIR [--size WxH] [--language NAME] [--tour NAME]";

    public Figures Run(Options options, TextWriter output)
    {
        var (width, height) = options.Has("size") ? ParseSize(options.Text("size")) : (1366, 768);
        var language = options.Has("language") ? options.Text("language") : Localization.DefaultLanguage;
        if (!ContentFolder.Shipped.Exists(Localization.FileOf(language))) throw new UsageException($"No language {language}.");
        var tours = Tour.All.Where(tour =>
            !options.Has("tour") || tour.Name.Equals(options.Text("tour"), StringComparison.OrdinalIgnoreCase)).ToList();
        if (tours.Count == 0) throw new UsageException($"The tours are {string.Join(", ", Tour.All.Select(tour => tour.Name))}.");

        // Made only after the options are checked, so a wrong language or tour leaves no folder
        // behind.
        var folder = Directory.CreateDirectory(options.Subject).FullName;
        using var data = new TempFolder();
        using var app = new DesktopApp(data.Path, new StrictLog());
        app.Window.Resize(width, height);

        var (screens, findings) = (0, 0);
        List<Task> writes = [];
        // The pointing is shared static state, so the old one is kept and put back even when a
        // tour throws.
        var pointing = Driver.Pointing;
        // Must follow the creation of the app, because the constructor looks up its window.
        Driver.Pointing = new WindowPointing(app);
        try
        {
            foreach (var tour in tours)
            {
                foreach (var (save, wellPlayed) in new[] { ("new", false), ("played", true) })
                {
                    tour.Take(
                        new(width, height, language, wellPlayed), screen => Photograph($"{tour.Name}-{screen}-{save}"));
                }
            }
        }
        finally
        {
            Driver.Pointing = pointing;
        }

        // Files are complete only after this wait, which also rethrows a failed write so that it
        // fails the run.
        Task.WaitAll(writes);
        return new Figures { { "screens", screens }, { "findings", findings } }.FailingIf(findings > 0);

        void Photograph(string name)
        {
            // The task owns this bitmap and disposes it after encoding, so it must not be in a
            // using here.
            var picture = app.Screenshot();
            writes.Add(Task.Run(() => Write(picture, System.IO.Path.Combine(folder, $"{name.ToLowerInvariant()}.png"))));
            screens++;
            foreach (var finding in Inspector.Findings())
            {
                output.WriteLine($"{name}: {finding}");
                findings++;
            }
        }
    }

    static void Write(SKBitmap picture, string file)
    {
        using (picture) Sheet.Save(picture, file);
    }

    /// <summary>
    /// Accepts exactly two positive whole numbers around a lowercase x: "1366" and "1x2x3" are
    /// refused.
    /// </summary>
    static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, out var width) && int.TryParse(down, out var height) && width > 0 && height > 0
            ? (width, height)
            : throw new UsageException("--size takes a size such as 1366x768.");
}
