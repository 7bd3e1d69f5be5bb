namespace Vantor;

/// <summary>A synergy in words, with the tier that is reached standing out from the others.</summary>
/// <param name="Thresholds">The different heroes that each tier needs.</param>
/// <param name="Desc">What it does, and each tier's bonus.</param>
public sealed record SynergyText(string Name, string Thresholds, string Desc, int Tier)
{
    public string Title => $"{Name} {Thresholds}";

    public static SynergyText Of(SynergyData row, int kinds)
    {
        var thresholds = GoogleDataManager.instance.synergyCount[(int)row.synergytype];
        var values = GoogleDataManager.instance.synergyValue[(int)row.synergytype];
        var reached = SynergyTiers.Reached(kinds, thresholds);
        return new(
            Localization.Get(row.name),
            Tiers(tier => thresholds[tier].ToText()),
            $"{Localization.Get(row.desc)} {Tiers(tier => Bonus(values[tier]))}",
            reached);

        string Tiers(Func<int, string> describe)
        {
            var tiers = Enumerable.Range(0, thresholds.Count()).Where(tier => thresholds[tier] > 0).ToList();
            var parts = tiers.Select(tier => UI.TextWColor(
                describe(tier) + (tier == tiers[^1] ? "" : "/ "),
                Color.White.WithAlpha(tier == reached ? 1 : 0.5f)));
            return $"({string.Concat(parts)})";
        }
    }

    static string Bonus(float value) => value < 1 ? $"{(value * 100).ToText("G7")}%" : value.ToText("G7");
}
