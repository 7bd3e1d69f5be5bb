/*
 * Checks the models of the chosen content, then writes PNG sheets and WAV sounds into the folder
 * given as the subject. Run takes one branch by option, or WriteAll when none is given; its local
 * functions share the folder, the content, the figures and the over-budget flag. Faults and
 * overruns are judged only at the end, so sheets are written even when the run then fails.
 */
namespace Vantor.Playtest;

/// <summary>
/// Writes contact sheets of the game's art, and its sounds as files. An option limits it to one sheet, and
/// "--content" reads a folder other than the built one, so that an artist need not build between two looks.
/// </summary>
public sealed class GalleryVerb : IVerb
{
    public string Usage =>
        "gallery DIR [--models PREFIX,...] [--places NAME,...] [--effects] [--fight 1..5] [--icons] [--content FOLDER]";

    public Figures Run(Options options, TextWriter output)
    {
        var folder = Directory.CreateDirectory(options.Subject).FullName;
        var content = options.Has("content") ? new ContentFolder(options.Text("content")) : ContentFolder.Shipped;
        // Comes before the model check, which is passed no content; the instance is dropped, so
        // only what its constructor does matters.
        _ = new HeadlessEngine(machine: new() { Content = content });
        var faults = new ContentFaults();
        Model.CheckAll(faults);
        foreach (var fault in faults.All) output.WriteLine(fault);

        var figures = new Figures();
        var isOverBudget = false;
        // The first match wins: with both --models and --icons, only the models are drawn. The
        // --fight numbers 1 to 5 reach WriteFight as 0 to 4.
        if (options.Has("models"))
            figures.Add("models",
                ModelSheet.Study(Model.NamesLike(options.Text("models").Split(',')), In("models"), output));
        else if (options.Has("icons")) figures.Add("icons", IconSheet.Write(In("icons")));
        else if (options.Has("effects"))
            WithStudio(studio => figures.Add("effects", studio.WriteEffects(In("effects"))));
        else if (options.Has("fight"))
            WithStudio(studio => studio.WriteFight(options.Number("fight", 1, 5) - 1, In("fight")));
        else if (options.Has("places")) WithStudio(studio => WritePlaces(studio, Model.NamesLike(PlacesOf(options))));
        else WriteAll();

        figures.Add("faults", faults.All.Count);
        return figures.FailingIf(faults.All.Count > 0 || isOverBudget);

        string In(string name) => System.IO.Path.Combine(folder, $"{name}.png");

        // Disposes the studio as soon as shoot returns, so shoot must finish its work with it and
        // not keep it.
        void WithStudio(Action<Studio> shoot)
        {
            using var studio = new Studio(content);
            shoot(studio);
        }

        void WritePlaces(Studio studio, string[] places)
        {
            foreach (var place in places)
            {
                // The slash becomes a dash, so places/inn is saved as places-inn.png beside the
                // other sheets, not in a subfolder.
                output.WriteLine($"{place} {studio.WritePlace(place, In(place.Replace('/', '-')))}");
                // Once set, the flag stays set, so a later place within budget cannot hide an
                // earlier overrun.
                isOverBudget |= studio.IsOverBudget;
            }

            figures.Add("places", places.Length);
        }

        void WriteAll()
        {
            figures.Add("heroes", ModelSheet.Lineup(Model.NamesLike("heroes/"), In("heroes")));
            figures.Add("creeps", ModelSheet.Lineup(Model.NamesLike("creeps/"), In("creeps")));
            figures.Add("icons", IconSheet.Write(In("icons")));
            figures.Add("sounds", WriteSounds(content, System.IO.Path.Combine(folder, "sounds")));
            WithStudio(studio =>
            {
                WritePlaces(studio, Model.NamesLike("places/"));
                figures.Add("effects", studio.WriteEffects(In("effects")));
            });
        }
    }

    /// <summary>
    /// Turns "inn,cave" into places/inn and places/cave; spaces around a comma are kept as part of
    /// the name.
    /// </summary>
    static string[] PlacesOf(Options options) =>
        [.. options.Text("places").Split(',').Select(name => $"places/{name}")];

    static int WriteSounds(IContent content, string folder)
    {
        Directory.CreateDirectory(folder);
        var scores = SoundLibrary.Load(content, new()).All;
        foreach (var score in scores)
            Recording.WriteWav(System.IO.Path.Combine(folder, $"{score.Name}.wav"), Recording.Of(score));
        return scores.Count;
    }
}
