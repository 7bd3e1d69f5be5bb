namespace Vantor.Tests;

/// <summary>
/// Counts the clicks on a button in the middle of the window, over a lit meadow with a hero on it, and reports them
/// at a right click.
/// </summary>
sealed class ClickCounter : Component
{
    public const string ButtonName = "Count";

    int clicks;

    public static void Load()
    {
        Scene.Register(new(nameof(ClickCounter), () => [.. World(), Layout()]));
        Scene.Load(nameof(ClickCounter));
    }

    protected override void OnStart() => Owner.Require<Button>(ButtonName).Clicked += () => clicks++;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Secondary)) Console.WriteLine($"clicks {clicks}");
    }

    static SceneObject[] World() =>
    [
        new SceneObject("Place").With(new ModelView { Model = "places/meadow" }),
        new SceneObject("Hero").At(new(2, 0, 0), Rotations.Euler(0, 200, 0)).With(new ModelView { Model = "heroes/elf3" }),
        new SceneObject("Camera").At(new(0, 9, -9), Rotations.Euler(45, 0, 0)).With(new Camera()),
    ];

    static SceneObject Layout() =>
        Theme.CanvasRoot("Canvas", 0,
                Theme.Button(ButtonName, Tone.Amber, term: null).Text("Count 세기").Pin(Anchor.Center))
            .With(new ClickCounter());
}
