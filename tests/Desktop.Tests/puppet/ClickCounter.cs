namespace Vantor.Tests;

/// <summary>Counts the clicks on a button in the middle of the window, and reports them at a right click.</summary>
sealed class ClickCounter : Component
{
    public const string ButtonName = "Count";

    int clicks;

    public static void Load()
    {
        Scene.Register(new(nameof(ClickCounter), () => [Layout()]));
        Scene.Load(nameof(ClickCounter));
    }

    protected override void OnStart() => Owner.Require<Button>(ButtonName).Clicked += () => clicks++;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Secondary)) Console.WriteLine($"clicks {clicks}");
    }

    static SceneObject Layout() =>
        Theme.CanvasRoot("Canvas", 0,
                Theme.Button(ButtonName, Tone.Amber, term: null).Text("Count 세기").Pin(Anchor.Center))
            .With(new ClickCounter());
}
