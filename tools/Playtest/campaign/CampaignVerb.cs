/*
 * Runs one whole Campaign per seed and turns the outcomes into a line of text for each and one set
 * of figures for all. Run settles the battle limit, has Seeded.Play supply the folder that a
 * campaign saves in, and collects the Result records; the figures are computed only after the last
 * seed, while Bought words the spending part of a seed's line.
 */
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
        // Without the option the limit is 400 battles, so a seed that cannot win a stage ends as
        // unfinished instead of looping.
        var mostBattles = options.Has("most-battles") ? options.Number("most-battles", min: 1) : Campaign.MostBattles;
        List<Campaign.Result> results = [];
        foreach (var seed in options.Seeds())
        {
            var result = Seeded.Play(seed, folder => new Campaign(seed, folder, mostBattles).Play(output));
            results.Add(result);
            // Both stage numbers are shifted to count from one: an unfinished seed with Stages 12
            // prints "stopped at stage 13", and WorstStage 4 prints as stage 5.
            output.WriteLine(
                $"seed {seed}: {(result.Finished ? "won every stage" : $"stopped at stage {result.Stages + 1}")} "
                + $"in {result.Battles} battles, {result.PlayedHours:0.#} hours over {result.Days} days; "
                + $"most tries {result.WorstTries} (stage {result.WorstStage + 1}); "
                + $"{result.HeroLevels} hero levels, {result.HeroesDrawn} heroes drawn; "
                + $"tries by stage {string.Join(' ', result.Tries)}; " + Bought(result.Spent));
        }

        // Worst tries of 3, 5 and 9 over three seeds give worst_stage_tries 5, the median, and
        // most_stage_tries 9. The won minutes are pooled over the seeds before their median is
        // taken, so a seed with more wins weighs more. Max needs at least one result.
        return new()
        {
            { "seeds", results.Count },
            { "finished", results.Count(result => result.Finished) },
            { "median_hours", Figures.Median(results.Select(result => result.PlayedHours)) },
            { "median_won_minutes", Figures.Median(results.SelectMany(result => result.WonMinutes)) },
            { "median_battles", Figures.Median(results.Select(result => result.Battles)) },
            { "worst_stage_tries", Figures.Median(results.Select(result => result.WorstTries)) },
            { "most_stage_tries", results.Max(result => result.WorstTries) },
            { "spent_hero_summons", Figures.Median(results.Select(result => result.Spent.HeroSummons)) },
            { "spent_hero_levels", Figures.Median(results.Select(result => result.Spent.HeroLevels)) },
            { "spent_weapons", Figures.Median(results.Select(result => result.Spent.WeaponDraws)) },
            { "spent_weapon_room", Figures.Median(results.Select(result => result.Spent.WeaponRoom)) },
            { "spent_treasures", Figures.Median(results.Select(result => result.Spent.Treasures)) },
            { "spent_farm", Figures.Median(results.Select(result => result.Spent.Farm)) },
            { "spent_shop", Figures.Median(results.Select(result => result.Spent.Shop)) },
        };
    }

    /// <summary>What one seed bought, and what it paid in each currency.</summary>
    static string Bought(Campaign.Spending spent) =>
        $"bought {spent.WeaponsDrawn} weapons ({spent.WeaponDraws} rubies), merged {spent.WeaponsMerged}, "
        + $"failed {spent.MergesFailed} merges, sold {spent.WeaponsSold}, armed {spent.Equipped} times, "
        + $"room for {spent.WeaponRoom} diamonds, {spent.TreasuresDrawn} treasures ({spent.Treasures} diamonds), "
        + $"{spent.FarmLevels} farm levels ({spent.Farm} gold), {spent.PacksBought} packs ({spent.Shop} gold); "
        + $"heroes: {spent.HeroSummons} rubies, {spent.HeroLevels} gold";
}
