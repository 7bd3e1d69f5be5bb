namespace Vantor.Playtest;

/// <summary>
/// For each seed, the careful player starts a new save and plays stage after stage until the last one is won,
/// spending its rewards in the lobby between battles.
/// </summary>
public sealed class CampaignVerb : IVerb
{
    public string Usage => "campaign --seeds A..B [--most-battles N]";

    public Figures Run(Options options, TextWriter output)
    {
        var mostBattles = options.Has("most-battles") ? options.Number("most-battles", min: 1) : Campaign.MostBattles;
        List<Campaign.Result> results = [];
        foreach (var seed in options.Seeds())
        {
            var result = Seeded.Play(seed, folder => new Campaign(seed, folder, mostBattles).Play(output));
            results.Add(result);
            output.WriteLine(
                $"seed {seed}: {(result.Finished ? "won every stage" : $"stopped at stage {result.Stages + 1}")} "
                + $"in {result.Battles} battles, {result.PlayedHours:0.#} hours over {result.Days} days; "
                + $"most tries {result.WorstTries} (stage {result.WorstStage + 1}); "
                + $"{result.HeroLevels} hero levels, {result.HeroesDrawn} heroes drawn; "
                + $"tries by stage {string.Join(' ', result.Tries)}");
        }

        return new()
        {
            { "seeds", results.Count },
            { "finished", results.Count(result => result.Finished) },
            { "median_hours", Median(results.Select(result => result.PlayedHours)) },
            { "median_won_minutes", Median(results.SelectMany(result => result.WonMinutes)) },
            { "median_battles", Figures.Median(results.Select(result => result.Battles)) },
            { "worst_stage_tries", Figures.Median(results.Select(result => result.WorstTries)) },
        };
    }

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }
}
