namespace Vantor.Harness;

/// <summary>The maze with the ability bar and the build bar in each of its forms.</summary>
public sealed class BarsTour : Tour
{
    /// <summary>A wall that turns the creeps' way through the yard into a snake.</summary>
    static readonly int[] Wall = [9, 17, 25, 33];

    protected override void Walk()
    {
        Game.StartWithBars(input => input.buildMode = UIControl._BuildMode.DragNDrop);
        foreach (var tile in Wall) DragIn(tile);
        Game.Tap("NextWave");
        Game.RunFor(5);
        Look("maze");

        Game.PressAt(ButtonOf(2));
        Game.MoveTo(BoardGestures.OverTile(29));
        Look("drag-and-drop");
        Game.Release();

        Game.Tap("AbilityBar/Button0");
        Game.MoveTo(BoardGestures.OverTile(36));
        Look("aim");

        Game.StartWithBars(_ => { });
        Game.OpenBuildBar(20);
        Game.Hover("BuildBar/Button2");
        Look("point-and-build");

        Game.StartWithBars(input => input.usePieMenuForBuild = true);
        Game.OpenBuildBar(20);
        Game.Hover("BuildBar/Button2");
        Look("circular");
    }

    void DragIn(int tile)
    {
        Game.Drag(ButtonOf(1), BoardGestures.OverTile(tile));
        Game.RunFor(0.2f);
    }

    static Vector2 ButtonOf(int kind) => Widgets.Require($"BuildBar/Button{kind}").Require<Widget>().ScreenRect.Center;
}
