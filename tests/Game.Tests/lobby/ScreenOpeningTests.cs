namespace Vantor.Tests;

/// <summary>What it costs to open the lobby's screens and popups on a full save, frame budget in hand.</summary>
public sealed class ScreenOpeningTests
{
    const double FrameMilliseconds = 16;
    const int Openings = 5;
    const int Twin = 23;

    /// <summary>The taps that lead to a screen, then the tap that opens it.</summary>
    static readonly string[][] screens =
    [
        ["Menu/Heroes"], ["Menu/Heroes", "HeroScreen/Odds"], ["Menu/Heroes", "DrawHero"],
        ["Menu/Heroes", "Info/Weapon"], ["Menu/Heroes", "HeroScreen/Sets"],
        ["Menu/Weapons"], ["Menu/Weapons", "Odds"], ["Menu/Weapons", "Weapons/Draw"], ["Menu/Weapons", "Weapons/DrawA"],
        ["Menu/Weapons", $"List/{Twin}", "LevelUpButton"],
        ["Menu/Armoury"], ["Menu/Armoury", "Armoury/Draw"], ["Menu/Armoury", "Sets"],
        ["Menu/Treasures"], ["Menu/Treasures", "TreasureScreen/Odds"], ["Menu/Treasures", "DrawTreasure"],
        ["Menu/Shop"], ["Menu/Farm"], ["Menu/Quests"], ["Menu/Daily"], ["Menu/Play"],
    ];

    readonly HeadlessGame game;

    public ScreenOpeningTests()
    {
        game = new();
        Veteran.Progress(game.Save);
        game = game.Restart();
        var save = game.Save;
        (save.inventoryCount, save.chestCount, save.diamondCount) = (1000, 1_000_000, 1_000_000);
        while (save.heroWeaponList.Count < 92) save.AddHeroWeapon(save.heroWeaponList.Count * 11 % 75);
        for (var copies = 0; copies < 8; copies++) save.AddHeroWeapon(Twin);
    }

    [Fact]
    public void Every_screen_opens_within_a_frame_with_a_hundred_weapons()
    {
        // The first opening of each pays for compiling its code, which a player meets once a run at most.
        var cold = screens.Select(Open).ToList();

        var idle = Best(() => Measure(() => game.Step(3)));
        var figures = screens.Select(taps => (Screen: string.Join(" > ", taps), Ms: Best(() => Open(taps)))).ToList();
        var output = TestContext.Current.TestOutputHelper!;
        output.WriteLine($"{Openings} openings each, the quickest: 3 idle frames {idle:f2} ms");
        foreach (var ((screen, ms), first) in figures.Zip(cold)) output.WriteLine($"{screen}: {ms:f2} ms, first {first:f2} ms");

        Assert.True(game.Save.heroWeaponList.Count >= 100);
        Assert.All(figures, figure => Assert.InRange(figure.Ms, 0, FrameMilliseconds));
    }

    /// <summary>The time of the last tap alone: pointer down, pointer up and the frame that shows the result.</summary>
    double Open(string[] taps)
    {
        foreach (var tap in taps[..^1]) game.Tap(tap);
        var last = taps[^1];
        game.Hover(last);
        var point = Widgets.Shown(last).Select(Widgets.PointOn).First(found => found is not null)!.Value;

        var ms = Measure(() =>
        {
            game.PressAt(point);
            game.Release();
        });

        // Choosing from the inventory opens nothing.
        for (var i = taps.Count(tap => !tap.StartsWith("List/", StringComparison.Ordinal)); i > 0; i--) game.Back();
        game.Step(2);
        return ms;
    }

    static double Best(Func<double> opening) => Enumerable.Range(0, Openings).Min(_ => opening());

    /// <summary>Milliseconds on the processor, which other programs on a busy machine do not stretch.</summary>
    static double Measure(Action opening) => ThreadClock.Measure(opening).TotalMilliseconds;
}
