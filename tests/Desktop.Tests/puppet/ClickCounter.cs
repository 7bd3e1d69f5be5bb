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

    static SceneObject Layout()
    {
        var root = new SceneObject("Canvas").With(new Widget(), new Canvas(), new ClickCounter());
        var button = new SceneObject(ButtonName).With(new Widget { Width = 200, Height = 80 }, new Panel(), new Button());
        button.Require<Widget>().AnchorAt(new(0.5f));
        button.SetParent(root);
        return root;
    }
}
