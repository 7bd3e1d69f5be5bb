/*
 * Walks each tour through several screen settings and lets the inspector look for visual faults on
 * each screen. A second test builds a canvas that is broken on purpose, since an empty list of
 * findings means something only if the inspector can see such faults.
 */
namespace Vantor.Tests;

public sealed class TourTests
{
    /// <summary>
    /// The shapes run from 4:3 at 1024 by 768 to 64:27 at 2560 by 1080, with both languages and
    /// both states of progress among them.
    /// </summary>
    static readonly TourSetting[] settings =
    [
        new(1366, 768, "English", WellPlayed: false),
        new(1366, 768, "English", WellPlayed: true),
        new(1024, 768, "Korea", WellPlayed: true),
        new(2560, 1080, "Korea", WellPlayed: false),
    ];

    /// <summary>
    /// Tours are passed by name and looked up again with Single, so two tours of the same name
    /// would make the test throw.
    /// </summary>
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Nothing_looks_broken_on_the_tour(string name)
    {
        List<string> findings = [];
        foreach (var setting in settings)
        {
            Tour.All.Single(tour => tour.Name == name).Take(setting, screen =>
                findings.AddRange(Inspector.Findings().Select(finding => $"{screen}, {setting}: {finding}")));
        }

        // Findings are gathered over all settings before this check, so one failure reports them
        // together.
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Theory]
    [InlineData("is clipped")]
    [InlineData("is only")]
    [InlineData("the font lacks")]
    [InlineData("raw term")]
    [InlineData("no picture")]
    [InlineData("off the screen")]
    [InlineData("overlaps")]
    public void The_inspector_finds_what_is_broken(string fault)
    {
        var engine = new HeadlessEngine();
        static SceneObject Placed(float x, Component part) =>
            new SceneObject("w").With(new Widget { Width = 60, Height = 30, AnchoredPosition = new(x, 0) }, part).Pin(Anchor.Center);
        // All the faults sit on one canvas, and each row looks for the words of one of them.
        Scene.Add(new SceneObject("Canvas").With(new Canvas()).WithChildren(
            Placed(0, new Label { Text = "StatsDamage \u0E01", Style = new(10, Color.White) }),
            Placed(0, new Image { Sprite = Sprite.Load("ui/nothing") }),
            Placed(0, new Button()),
            Placed(0, new Button()),
            Placed(0, new Button())));
        // The buttons start on the same spot. They are 60 wide, so a shift of 30 leaves the second
        // half over the first, and 2000 puts the third off the screen.
        var buttons = Scene.FindAll<Button>();
        (buttons[1].Widget.AnchoredPosition, buttons[2].Widget.AnchoredPosition) = (new(30, 0), new(2000, 0));
        engine.Step();

        Assert.Contains(Inspector.Findings(), finding => finding.Contains(fault));
    }
}
