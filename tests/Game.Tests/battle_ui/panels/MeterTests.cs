/*
 * Feeds damage to the meter by hand and reads its rows as plain text, amount and share together.
 * Deal builds one hero for each amount, and Rows reads whatever is on display at that moment, so a
 * test has to let the meter refresh before it compares.
 */
using static Vantor.Harness.BoardGestures;

namespace Vantor.Tests;

public sealed class MeterTests : BattlePanelTest
{
    static IEnumerable<string> Rows =>
        Widgets.Shown("MeterRow/Damage").Select(bar => bar.Owner.GetInChildren<Label>()!.PlainText);

    [Fact]
    public void The_meter_ranks_the_top_three_or_all_and_starts_afresh_with_each_wave()
    {
        // The total is 2,000, so 1,500 makes 75%. A hero's damage stays in the ranking after he is
        // destroyed, while the power figure sums only those still there.
        Deal(100, 1500, 0, 300, 100);
        Heroes[1].Destroyed(spawnEffDestroyed: false);
        game.RunFor(2);
        MeterManager.instance.AddDamage(Heroes[0], 0);
        Assert.Equal(["1,500.0 ( 75.0% )", "300.0 ( 15.0% )", "100.0 ( 5.0% )"], Rows);
        Assert.Equal(Heroes.Sum(hero => hero.GetUnitPower()).ToText(), Widgets.TextOf("Meter/Power"));

        MeterManager.instance.AddDamage(Heroes[0], 2000);
        // New damage does not reorder the rows at once. The tap on More brings them up to date:
        // 100 + 2,000 is 2,100 of 4,000, or 52.5%.
        Assert.StartsWith("1,500.0", Rows.First());
        Tap("Meter/More");
        Assert.Equal((5, "2,100.0 ( 52.5% )"), (Rows.Count(), Rows.First()));

        Tap("Meter/Hide");
        Assert.Empty(Rows);
        Tap("Meter/Open", "NextWave");
        Assert.Empty(Rows);
        game.RunUntil(() => Rows.Any(), withinSeconds: 20);
    }

    [Fact]
    public void A_total_of_nothing_is_no_share()
    {
        game.RunFor(1);
        Deal(0);
        // Zero out of zero has to read as 0.0%, not as the result of a division by zero.
        Assert.Equal(["0.0 ( 0.0% )"], Rows);
    }

    static void Deal(params float[] amounts)
    {
        foreach (var (tile, amount) in amounts.Index()) MeterManager.instance.AddDamage(Build("elf1", tile), amount);
    }
}
