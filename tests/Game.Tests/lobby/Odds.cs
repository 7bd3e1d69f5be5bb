using System.Globalization;

namespace Vantor.Tests;

/// <summary>Holds what many draws gave against the percentages that the player is shown.</summary>
public static class Odds
{
    public const int Draws = 100_000;

    /// <param name="label">The path of a label that reads "12.500%", or "-" for never.</param>
    public static void AssertAsShown(string label, int hits)
    {
        var text = Widgets.TextOf(label);
        var share = text == "-" ? 0 : double.Parse(text.TrimEnd('%'), CultureInfo.InvariantCulture) / 100;
        var fourDeviations = 4 * Math.Sqrt(Draws * share * (1 - share));
        Assert.Equal(Draws * share, hits, fourDeviations);
    }
}
