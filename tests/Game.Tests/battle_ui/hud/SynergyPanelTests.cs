/*
 * Checks how a synergy is told to the player: first the text built from the tier tables, then the
 * badge, tooltip and card that follow the heroes on the board. The text test overwrites the first
 * synergy's tables and calls SynergyText directly, while the badge test builds and sells real
 * heroes.
 */
namespace Vantor.Tests;

public sealed class SynergyPanelTests
{
    /// <summary>
    /// Both are white; they differ only in alpha, ff for full and 80 for about half.
    /// </summary>
    const string Lit = "<color=#ffffffff>", Dim = "<color=#ffffff80>";

    readonly HeadlessGame game = new();

    public SynergyPanelTests() => game.StartStage();

    [Theory]
    [InlineData(1, 6, $"({Dim}2/ </color>{Dim}4/ </color>{Dim}6</color>)", "(10%/ 15%/ 1.5)")]
    [InlineData(4, 6, $"({Dim}2/ </color>{Lit}4/ </color>{Dim}6</color>)", "(10%/ 15%/ 1.5)")]
    [InlineData(3, -1, $"({Lit}2/ </color>{Dim}4</color>)", "(10%/ 15%)")]
    public void The_tier_reached_stands_out(int kinds, int thirdThreshold, string thresholds, string bonuses)
    {
        var tables = GoogleDataManager.instance;
        (tables.synergyCount[0], tables.synergyValue[0]) = ([2, 4, thirdThreshold], [0.1f, 0.15f, 1.5f]);
        // Only the highest tier reached is lit: 4 kinds light the 4 and leave the 2 dim. A
        // threshold of -1 drops the third tier from both lists. The bonus 0.1 reads as 10%, but
        // 1.5 stays a plain number.
        var text = SynergyText.Of(tables.synergyData.dataArray[0], kinds);

        Assert.Equal($"Elf {thresholds}", text.Title);
        Assert.EndsWith(bonuses, new Label { Text = text.Desc }.PlainText);
    }

    [Fact]
    public void A_badge_counts_kinds_explains_itself_and_goes_with_its_last_hero()
    {
        List<UnitTower> orcs =
            [BoardGestures.Build("orc1", 0), BoardGestures.Build("orc1", 1), BoardGestures.Build("orc3", 2)];
        game.Hover("Badges/SynergyOrc");
        // Three heroes of two kinds count as 2, since the second orc1 adds nothing.
        Assert.Equal("2", Widgets.TextOf("Badges/SynergyOrc/Count"));
        Assert.StartsWith("All heroes deal more damage.", Widgets.TextOf("SynergyTooltip/Bonus"));
        Assert.False(Widgets.IsShown("Badges/SynergyElf"));

        game.Tap("Synergies");
        var row = Widgets.Require("Cards/SynergyOrc/Heroes").Children;
        // Kinds on the board come first at full opacity, and the absent ones follow at half.
        Assert.Equal(["orc3", "orc1", "orc2", "orc4", "orc5", "orc6"], row.Select(icon => icon.Name));
        Assert.Equal([1, 1, 0.5f, 0.5f, 0.5f, 0.5f], row.Select(icon => icon.Require<Widget>().Opacity));
        game.Back();

        orcs.ForEach(orc => orc.Sell());
        // The badge is given a moment to go after the last sale.
        game.RunFor(0.1f);
        Assert.False(Widgets.IsShown("Badges/SynergyOrc"));
    }
}
