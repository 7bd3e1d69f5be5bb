namespace Vantor.Harness;

/// <summary>The maze with the ability bar and the build bar in each of its forms.</summary>
public sealed class BarsTour : Tour
{
    protected override void Walk()
    {
        Game.StartWithBars(input => input.buildMode = UIControl._BuildMode.DragNDrop);
        Game.Drag(Widgets.Require("BuildBar/Button1").Require<Widget>().ScreenRect.Center, BoardGestures.OverTile(18));
        Game.Tap("AbilityBar/Button0");
        Game.MoveTo(BoardGestures.OverTile(29));
        Look("drag-and-drop");

        Game.StartWithBars(input => input.usePieMenuForBuild = true);
        Game.OpenBuildBar(20);
        Game.Hover("BuildBar/Button2");
        Look("circular");
    }
}
